namespace Tarnvox.ClientCore.Tests;

public sealed class EmblemTests : EngineTest
{
    [Fact]
    public void EveryCountryHasOneIndexAndAnythingElseIsNeutral()
    {
        Assert.All(Enumerable.Range(1, Flags.Count - 1), i => Assert.Equal(i, Flags.IndexOf(Flags.Code(i).ToUpperInvariant())));
        Assert.All(new[] { null, "", "zz" }, code => Assert.Equal(Flags.Neutral, Flags.IndexOf(code)));
        Assert.All([-1, Flags.Count], index => Assert.Same(Flags.SpriteOf(Flags.Neutral), Flags.SpriteOf(index)));
    }

    [Fact]
    public void EveryDrawingLoadsAndNeedsNoFont()
    {
        var art = Assets.PathOf("art");
        var files = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories);

        Assert.All(files, file =>
        {
            var sprite = Sprite.Load(Path.ChangeExtension(Path.GetRelativePath(art, file), null));
            Assert.True(sprite.NativeSize.X > 1);
            Assert.DoesNotContain("<text", File.ReadAllText(file));
        });
        Assert.Equal("ranks/rank_02", Badges.Inline[5].Name);
    }
}
