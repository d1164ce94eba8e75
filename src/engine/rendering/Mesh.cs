namespace Tarnvox.Engine;

public record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>Coloured triangles. A front face runs clockwise: its normal is cross(b - a, c - a).</summary>
public sealed class Mesh
{
    private Vector4[]? _planes;

    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        MarkChanged();
    }

    public MeshVertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>One for each triangle; its dot product with (point, 1) is positive in front of it.</summary>
    internal Vector4[] Planes => _planes ??= FindPlanes();

    /// <summary>Call after writing to <see cref="Vertices"/>.</summary>
    public void MarkChanged()
    {
        var bounds = Vertices.Length > 0 ? new Bounds(Vertices[0].Position, Vertices[0].Position) : default;
        foreach (var vertex in Vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
        _planes = null;
    }

    private Vector4[] FindPlanes()
    {
        var planes = new Vector4[Indices.Length / 3];
        for (var i = 0; i < planes.Length; i++)
        {
            var corner = Vertices[Indices[3 * i]].Position;
            var normal =
                Vector3.Cross(Vertices[Indices[3 * i + 1]].Position - corner, Vertices[Indices[3 * i + 2]].Position - corner);
            planes[i] = new Vector4(normal, -Vector3.Dot(normal, corner));
        }

        return planes;
    }
}
