/*
 * Paints each wall's footprint into one texture with soft edges. The texture and its sprite are
 * kept for good, so a new map shows without the minimap's image being replaced.
 */
namespace Tarnvox.Battle;

/// <summary>A map's walls from above, for the minimap.</summary>
internal sealed class WallPicture
{
    private const int Side = 352;

    private static readonly Color Wall = Color.Hex(0x6678B0);

    private readonly Texture _texture = new(Side, Side);

    public WallPicture() => Sprite = Sprite.FromTexture(_texture);

    public Sprite Sprite { get; }

    public void Paint(MapDataBase map)
    {
        // Pixels only ever grow towards the greater value below, so the last map's walls would
        // remain without this.
        Array.Clear(_texture.Pixels);
        foreach (var wall in Footprint.AllOf(map))
        {
            Paint(wall, pixelsPerUnit: Side / map.width);
        }

        _texture.MarkChanged();
    }

    private void Paint(Footprint wall, float pixelsPerUnit)
    {
        var middle = new Vector2(Side / 2f);
        // The extra pixel leaves room for the soft edge outside the wall.
        var (centre, reach) = (middle + wall.Centre * pixelsPerUnit, new Vector2(wall.Reach * pixelsPerUnit + 1));
        var (least, most) = (Vector2.Max(centre - reach, Vector2.Zero), Vector2.Min(centre + reach, new Vector2(Side)));
        for (var y = (int)least.Y; y < most.Y; y++)
        {
            for (var x = (int)least.X; x < most.X; x++)
            {
                var point = (new Vector2(x + 0.5f, y + 0.5f) - middle) / pixelsPerUnit;
                // Full at distance 0, and gone one pixel away: at 4 pixels per unit, a distance of
                // 0.125 gives 0.5.
                var cover = Maths.Clamp01(1 - wall.DistanceTo(point) * pixelsPerUnit);

                // Alpha is the highest byte, so where walls meet the greater pixel is the more covered one.
                ref var pixel = ref _texture.Pixels[(Side - 1 - y) * Side + x];
                pixel = Math.Max(pixel, Wall.WithAlpha(cover).ToPremultiplied());
            }
        }
    }
}
