using System.Collections.Concurrent;

namespace Tarnvox.Battle;

/// <summary>The lie of the land round the walls, the same under every floor.</summary>
public sealed class Landscape(MapDataBase map)
{
    /// <summary>How far beyond the rim the camera can see.</summary>
    private const float Outskirts = 48;

    /// <summary>Walls have no say in the ground farther off than this.</summary>
    private const float WallInfluence = 6;

    private const float TroddenRadius = 15;

    private readonly ConcurrentDictionary<FloorTheme, Lazy<Mesh[]>> _floors = [];

    public IReadOnlyList<Footprint> Walls { get; } = Footprint.AllOf(map);

    public float Radius => map.Radius;

    public float Extent => Radius + Outskirts;

    /// <summary>Smooth noise from 0 to 1, with features about a unit across.</summary>
    public static float Noise(Vector2 point)
    {
        var cell = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var within = point - cell;
        within *= within * (new Vector2(3) - 2 * within);
        var near = float.Lerp(Hash(cell), Hash(cell + Vector2.UnitX), within.X);
        var far = float.Lerp(Hash(cell + Vector2.UnitY), Hash(cell + Vector2.One), within.X);
        return float.Lerp(near, far, within.Y);
    }

    /// <summary>A random number from 0 to 1 that belongs to a whole-numbered place.</summary>
    public static float Hash(Vector2 cell)
    {
        var bits = (uint)((int)cell.X * 374761393 + (int)cell.Y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (ushort)(bits ^ bits >> 16) / (float)ushort.MaxValue;
    }

    public Mesh[] FloorOf(FloorTheme theme) =>
        _floors.GetOrAdd(theme, new Lazy<Mesh[]>(() => [.. new FloorBuilder(this, theme).Build()])).Value;

    /// <summary>A floor takes many frames to lay, so pool threads do it before a battle asks for one.</summary>
    public void LayFloorsAhead()
    {
        foreach (var theme in FloorTheme.All.Except(_floors.Keys))
        {
            Task.Run(() => FloorOf(theme));
        }
    }

    /// <returns>
    /// Growth: below 0 on the open floor, from 0 to 1 on a patch, and above 1 beyond the rim.
    /// Nearness: 1 at the foot of a wall, falling to 0.
    /// </returns>
    public (float Growth, float Nearness) At(Vector2 point)
    {
        var (nearness, fertility) = (0f, 0f);
        foreach (var wall in Walls)
        {
            if (Vector2.Distance(point, wall.Centre) < wall.Reach + WallInfluence)
            {
                var closeness = Maths.Clamp01(1 - wall.DistanceTo(point) / WallInfluence);
                nearness = MathF.Max(nearness, closeness);
                fertility = MathF.Max(fertility, wall.Kind == WallKind.Blocks ? 0 : closeness);
            }
        }

        var distance = point.Length();
        var wild = Noise(point / 13) * 1.7f + Noise(point / 4.5f) * 0.55f - 1.4f;
        var trodden = Maths.Clamp01((TroddenRadius - distance) / WallInfluence);
        var growth = distance > Radius
            ? 1 + wild / 2 + (distance - Radius) / Outskirts
            : MathF.Min(wild + fertility * 0.85f - trodden, 0.95f);
        return (growth, nearness * nearness * nearness);
    }
}
