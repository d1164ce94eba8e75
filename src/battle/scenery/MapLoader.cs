namespace Tarnvox.Battle;

/// <summary>Raises the shapes of a map description as plain slabs: a quick look at a map, without any scenery.</summary>
public sealed class MapLoader : Component
{
    /// <summary>The slabs are built this much smaller than the room's walls.</summary>
    public const float Scale = 2f / 3;

    private const float Depth = 3;
    private const float TextureScale = 0.5f;

    public required SceneObject root { get; init; }

    /// <summary>The text of the map description.</summary>
    public required string map { get; init; }

    public required Material mat { get; init; }

    /// <summary>An outline in the plane z = <paramref name="baseHeighet"/>, drawn out against the root's forward axis.</summary>
    public static Mesh CreateMesh(MapVector[] points, float zPosition, float baseHeighet)
    {
        var builder = new MeshBuilder { Pose = Matrix4x4.CreateRotationX(-MathF.PI / 2) };
        var outline = Outline.CounterClockwise([.. points.Select(point => point.Position * Scale)]);
        builder.Prism(outline, -baseHeighet, zPosition - baseHeighet);
        builder.Cap(new Ring(outline, -baseHeighet), facesUp: false);

        var mesh = builder.Build();
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            vertex.Uv = vertex.Position.AsVector2() * TextureScale;
        }

        return mesh;
    }

    public void CreateMap(string mapJson)
    {
        for (var i = root.Children.Count - 1; i >= 0; i--)
        {
            root.Children[i].Destroy();
        }

        foreach (var (index, wall) in MapDataBase.Parse(mapJson).mapdata.Index())
        {
            root.Add(
                new SceneObject($"shape{index + 1}") { new MeshRenderer(CreateMesh(wall.shape, Depth, 0)) { Material = mat } });
        }

        root.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
    }

    protected override void OnStart() => CreateMap(map);
}
