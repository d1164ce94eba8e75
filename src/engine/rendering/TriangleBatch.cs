using System.Runtime.InteropServices;

namespace Tarnvox.Engine;

/// <param name="Color">Lit and premultiplied.</param>
public readonly record struct WorldVertex(Vector3 Position, uint Color, Vector2 Uv);

/// <summary>Neighbouring triangles that share a texture, and so are one draw call.</summary>
public readonly record struct TriangleRun(Texture? Texture, int FirstIndex, int IndexCount);

/// <summary>Triangles in world space, gathered anew for every picture into arrays that only ever grow.</summary>
public sealed class TriangleBatch(int capacity = 0)
{
    private readonly List<TriangleRun> _runs = [];
    private WorldVertex[] _vertices = new WorldVertex[capacity];

    /// <summary>Valid up to <see cref="VertexCount"/>.</summary>
    public WorldVertex[] Vertices => _vertices;

    public int VertexCount { get; private set; }

    public IndexList Indices { get; } = new(capacity);

    public ReadOnlySpan<TriangleRun> Runs => CollectionsMarshal.AsSpan(_runs);

    internal void Clear()
    {
        _runs.Clear();
        Indices.Clear();
        VertexCount = 0;
    }

    /// <summary>Returns the corners for the caller to fill in, clockwise.</summary>
    internal Span<WorldVertex> AddQuad(Texture texture)
    {
        Indices.AddQuad(VertexCount);
        return AddVertices(texture, 4);
    }

    /// <summary>Adds the triangles that face the viewer, and returns all the mesh's vertices for the caller to fill in.</summary>
    internal Span<WorldVertex> AddFacing(Texture? texture, Mesh mesh, Vector4 viewer)
    {
        Indices.AddFacing(mesh, viewer, VertexCount);
        return AddVertices(texture, mesh.Vertices.Length);
    }

    private Span<WorldVertex> AddVertices(Texture? texture, int count)
    {
        if (_runs.Count == 0 || _runs[^1].Texture != texture)
        {
            _runs.Add(new TriangleRun(texture, _runs is [.., var last] ? last.FirstIndex + last.IndexCount : 0, 0));
        }

        _runs[^1] = _runs[^1] with { IndexCount = Indices.Count - _runs[^1].FirstIndex };
        VertexCount += count;
        if (VertexCount > _vertices.Length)
        {
            Array.Resize(ref _vertices, 2 * VertexCount);
        }

        return _vertices.AsSpan(VertexCount - count, count);
    }
}
