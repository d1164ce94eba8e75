using System.Runtime.InteropServices;

namespace Tarnvox.Engine;

/// <param name="Color">Lit and premultiplied.</param>
public readonly record struct WorldVertex(Vector3 Position, uint Color, Vector2 Uv);

/// <summary>Neighbouring triangles that share a texture, and so are one draw call. Their indices count from the first vertex.</summary>
public record struct TriangleRun(Texture? Texture, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

/// <summary>Triangles in world space, gathered anew for every picture into arrays that only ever grow.</summary>
public sealed class TriangleBatch
{
    private readonly List<TriangleRun> _runs = [];
    private WorldVertex[] _vertices = [];
    private int[] _indices = [];
    private int _vertexCount;
    private int _indexCount;

    public WorldVertex[] Vertices => _vertices;

    public int[] Indices => _indices;

    public ReadOnlySpan<TriangleRun> Runs => CollectionsMarshal.AsSpan(_runs);

    internal void Clear()
    {
        _runs.Clear();
        _vertexCount = _indexCount = 0;
    }

    /// <summary>Adds the triangles, and returns their vertices for the caller to fill in.</summary>
    internal Span<WorldVertex> Add(Texture? texture, int vertexCount, ReadOnlySpan<int> indices)
    {
        if (_runs.Count == 0 || _runs[^1].Texture != texture)
        {
            _runs.Add(new TriangleRun(texture, _vertexCount, 0, _indexCount, 0));
        }

        ref var run = ref CollectionsMarshal.AsSpan(_runs)[^1];
        var first = run.VertexCount;
        var added = Extend(ref _indices, ref _indexCount, indices.Length);
        for (var i = 0; i < indices.Length; i++)
        {
            added[i] = first + indices[i];
        }

        run.VertexCount += vertexCount;
        run.IndexCount += indices.Length;
        return Extend(ref _vertices, ref _vertexCount, vertexCount);
    }

    private static Span<T> Extend<T>(ref T[] items, ref int used, int count)
    {
        if (used + count > items.Length)
        {
            Array.Resize(ref items, 2 * (used + count));
        }

        used += count;
        return items.AsSpan(used - count, count);
    }
}
