namespace Tarnvox.Arena;

/// <summary>The map description: the room builds its walls from it, and the client its scenery.</summary>
public sealed class MapDataBase
{
    public const string DefaultName = "map_Floor_01";

    public string sceneName = "";
    public ShapeVector[] mapdata = [];
    public float width;
    public float height;

    public float Radius => width / 2;

    public static string ReadText(string assetsFolder, string name = DefaultName) =>
        File.ReadAllText(Path.Join(assetsFolder, "maps", name + ".json"));

    /// <summary>Keys that are missing read as zero or empty.</summary>
    /// <exception cref="InvalidDataException">The text is not a map description.</exception>
    public static MapDataBase Parse(string json)
    {
        var map = GameDataJson.Read<MapDataBase>(json, "map");
        bool sound = float.IsFinite(map.width)
            && map.mapdata.All(wall => wall is not null && wall.shape.All(point => point.IsFinite));
        return sound ? map : throw new InvalidDataException("map: a shape is null or a number is not finite.");
    }
}

public enum ShapeType
{
    /// <summary>Convex, with eight points at most.</summary>
    Polygon,

    /// <summary>The last point holds the centre and the radius.</summary>
    Circle,

    /// <summary>An outline of any length, which may be concave.</summary>
    ClosedPath,
}

public sealed class ShapeVector
{
    public ShapeType type;
    public MapVector[] shape = [];
}

public struct MapVector
{
    public float x;
    public float y;
    public float radius;

    public readonly Vector2 Position => new(x, y);

    internal readonly bool IsFinite => float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(radius);
}
