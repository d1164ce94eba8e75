using System.Runtime.InteropServices;

namespace Tarnvox.Battle;

/// <summary>
/// Every bot of a 1 vs 100 round as a red square, with +z up. It lies over the minimap, which covers the same ground.
/// </summary>
public sealed class Radar : Image
{
    public const int Side = 256;

    private const int Blip = 9;

    /// <summary>It covers this far from the room's centre on both axes.</summary>
    private const float Reach = 80;

    private static readonly uint Red = new Color(1, 0.2431373f, 0.2431373f).ToPremultiplied();

    private List<TankPosition> _latest = [];
    private List<TankPosition> _drawn = [];

    public Radar()
        : base(At.Fill()) => Sprite = Sprite.FromTexture(Texture);

    public Texture Texture { get; } = new(Side, Side);

    public void Draw(GameRoom? room)
    {
        _latest.Clear();
        room?.CopyTankPositions(_latest);

        // The room steps less often than frames are shown, and an unchanged texture needs no upload.
        if (!CollectionsMarshal.AsSpan(_latest).SequenceEqual(CollectionsMarshal.AsSpan(_drawn)))
        {
            (_drawn, _latest) = (_latest, _drawn);
            Draw(_drawn);
        }
    }

    public void Draw(List<TankPosition> tanks)
    {
        Array.Clear(Texture.Pixels);
        foreach (var (position, isBot) in tanks)
        {
            if (isBot)
            {
                DrawBlip(CornerOf(position.X), CornerOf(-position.Y));
            }
        }

        Texture.MarkChanged();
    }

    private static int CornerOf(float coordinate) => (int)((coordinate + Reach) / (2 * Reach) * Side) - Blip / 2;

    private void DrawBlip(int left, int top)
    {
        var (first, end) = (Math.Clamp(left, 0, Side), Math.Clamp(left + Blip, 0, Side));
        for (var row = Math.Max(top, 0); row < Math.Min(top + Blip, Side); row++)
        {
            Texture.Pixels.AsSpan(row * Side + first, end - first).Fill(Red);
        }
    }
}
