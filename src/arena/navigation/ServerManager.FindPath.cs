namespace Tarnvox.Arena;

public static partial class ServerManager
{
    private static volatile MeshedMap? _meshedMap;

    /// <summary>Shows each answer of <see cref="FindPath"/> to a debug drawing, on the thread that asked.</summary>
    public static event Action<IReadOnlyList<Vector2>>? PathFound;

    /// <summary>
    /// The way between two points of the scene, whose x and z are the room's x and y. Any thread may ask.
    /// </summary>
    /// <returns>The corners in room coordinates; none when there is no way; null before any map has been loaded.</returns>
    public static List<Vector2>? FindPath(Vector3 source, Vector3 target)
    {
        if (MapJson is not { Length: > 0 } map)
        {
            return null;
        }

        var corners = MeshOf(map).FindPath(new(source.X, source.Z), new(target.X, target.Z));
        PathFound?.Invoke(corners);
        return corners;
    }

    /// <summary>Meshing a map takes many frames' time, so the last one is kept.</summary>
    internal static NavigationMesh MeshOf(string mapJson)
    {
        var meshed = _meshedMap;
        if (meshed?.Json != mapJson)
        {
            _meshedMap = meshed = new MeshedMap(mapJson, new NavigationMesh(MapDataBase.Parse(mapJson)));
        }

        return meshed.Mesh;
    }

    private sealed record MeshedMap(string Json, NavigationMesh Mesh);
}
