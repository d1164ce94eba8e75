using System.Runtime.CompilerServices;

namespace Tarnvox.Engine;

/// <summary>Triangles, three indices each, in an array that only ever grows.</summary>
public sealed class IndexList(int capacity = 0)
{
    private int[] _items = new int[capacity];

    /// <summary>Valid up to <see cref="Count"/>.</summary>
    public int[] Items => _items;

    public int Count { get; private set; }

    internal void Clear() => Count = 0;

    internal void AddQuad(int first)
    {
        ReadOnlySpan<int> corners = [first, first + 1, first + 2, first, first + 2, first + 3];
        corners.CopyTo(Reserve(corners.Length));
        Count += corners.Length;
    }

    /// <summary>Adds the mesh's triangles that face a point (w = 1) or a direction (w = 0) of its own space.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void AddFacing(Mesh mesh, Vector4 viewer, int firstVertex)
    {
        var (source, planes) = (mesh.Indices, mesh.Planes);
        var target = Reserve(source.Length);
        var added = 0;
        for (var i = 0; i < planes.Length; i++)
        {
            if (Vector4.Dot(planes[i], viewer) > 0)
            {
                target[added++] = firstVertex + source[3 * i];
                target[added++] = firstVertex + source[3 * i + 1];
                target[added++] = firstVertex + source[3 * i + 2];
            }
        }

        Count += added;
    }

    private Span<int> Reserve(int count)
    {
        if (Count + count > _items.Length)
        {
            Array.Resize(ref _items, 2 * (Count + count));
        }

        return _items.AsSpan(Count, count);
    }
}
