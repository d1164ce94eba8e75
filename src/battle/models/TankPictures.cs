using System.Collections.Concurrent;

namespace Tarnvox.Battle;

/// <summary>Pictures of the tanks for the interface, painted from their models.</summary>
public static class TankPictures
{
    public static readonly Vector2 Size = new(160, 120);

    /// <summary>Pixels to a canvas unit: enough for a large window.</summary>
    private const float Detail = 2.5f;

    /// <summary>From the front and a little above, with the gun to the left.</summary>
    private static readonly Quaternion Pose = Rotations.Euler(-26, 0, 0) * Rotations.Yaw(-138);

    private static readonly Portrait Painter = new((int)(Size.X * Detail), (int)(Size.Y * Detail));
    private static readonly ConcurrentDictionary<string, (Sprite Sprite, Lazy<Texture> Painting)> Pictures = [];

    /// <summary>The sprite bears the same name.</summary>
    public static Sprite Of(string prefabName) => Entry(prefabName).Sprite;

    /// <summary>
    /// Paints every tank of the table on a pool thread, so that the first list of them opens at once. Those that a
    /// screen has asked for already, such as the title's, go first, as the whole table may take longer than the splash.
    /// </summary>
    public static Task PaintAhead()
    {
        var paintings = Pictures.Values.Select(entry => entry.Painting).ToList();
        paintings.AddRange(DesignData.Asset.data.tankData.Select(row => Entry(row.prefabName).Painting));
        return Task.Run(() => paintings.ForEach(painting => _ = painting.Value));
    }

    private static (Sprite Sprite, Lazy<Texture> Painting) Entry(string prefabName) => Pictures.GetOrAdd(prefabName, name =>
    {
        var painting = new Lazy<Texture>(() => Paint(name));
        return (Sprite.FromPainting(name, Size, painting), painting);
    });

    private static Texture Paint(string prefabName)
    {
        var mesh = TankModels.ModelOf(prefabName).Merge();
        lock (Painter)
        {
            return Painter.Paint(mesh, Pose);
        }
    }
}
