namespace Tarnvox.Engine;

public record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>Coloured triangles. A front face runs clockwise: its normal is cross(b - a, c - a).</summary>
public sealed class Mesh
{
    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        MarkChanged();
    }

    public MeshVertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, which tells the renderer that its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Vertices"/>.</summary>
    public void MarkChanged()
    {
        var bounds = Vertices.Length > 0 ? new Bounds(Vertices[0].Position, Vertices[0].Position) : default;
        foreach (var vertex in Vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
        Version++;
    }
}
