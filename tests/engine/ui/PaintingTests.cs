/*
 * Holds the drawing of the interface to its costs and its geometry. DrawFrames alternates a game
 * frame with a draw into the same list, so the list's storage can be reused and allocations
 * measured. The other tests look at the textures behind the runs and at the area that the drawn
 * quads cover.
 */
namespace Tarnvox.Engine.Tests;

public sealed class PaintingTests : EngineTest
{
    [Fact]
    public void SixtyGaugesAreOneDrawCallAndAllocateNothingWhileUnchanged()
    {
        // The gauges overlap and mix panels, sprites, two scripts and outlines, so one run is
        // possible only if they all share a texture.
        var gauges = Enumerable.Range(0, 60).Select(i => new Panel(At.BottomLeft(20 * i, 10 * i, 120, 30), Color.Black, 8)
        {
            new Image(At.Left(0, 0, 20, 20), Sprite.Flag("KR")),
            new Label(At.Fill(), $"<color=yellow>전차</color> {i}") { Outline = 2 },
        });
        Place(Canvas.Create("canvas", 0, [.. gauges]));
        var list = new DrawList();
        // The first ten frames fill caches and buffers; only the ten after them must allocate
        // nothing.
        DrawFrames(list, 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrames(list, 10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, list.Runs.Length);
    }

    [Fact]
    public void TheAtlasStaysBoundedHoweverManySizesAreShown()
    {
        var image = new Image(At.Size(0, 0), Sprite.Disc);
        Place(Canvas.Create("canvas", 0, image));
        var (list, textures) = (new DrawList(), new HashSet<Texture>());
        // Thirty sizes of the same sprite put pressure on the atlas. Textures that are replaced
        // must be disposed, but not the one on show.
        for (var side = 600; side < 630; side++)
        {
            image.SizeDelta = new Vector2(side);
            DrawFrames(list, 3);
            Assert.False(list.Runs[0].Texture.IsDisposed);
            textures.Add(list.Runs[0].Texture);
        }

        Assert.InRange(textures.Count(texture => !texture.IsDisposed), 1, 3);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f)]
    [InlineData(FillMethod.Radial, 0.25f)]
    [InlineData(FillMethod.Radial, 0.875f)]
    public void AFilledImageCoversItsShareOfTheRectangle(FillMethod method, float amount)
    {
        Place(Canvas.Create("canvas", 0, new Image(At.Size(100, 100), Sprite.Disc) { FillMethod = method, FillAmount = amount }));

        // Half the cross product of its diagonals is the area of a quad, and this holds even if
        // two corners coincide, as they may in a radial fill. A quarter of 100 by 100 must sum to
        // 2500.
        var area = UiDriver.Draw().Vertices.ToArray().Chunk(4)
            .Sum(quad => Vector2.Cross(quad[3].Position - quad[1].Position, quad[2].Position - quad[0].Position) / 2);

        Assert.Equal(amount * 100 * 100, area, 1f);
    }

    private static void DrawFrames(DrawList list, int count)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Frame();
            UiDriver.Draw(list);
        }
    }
}
