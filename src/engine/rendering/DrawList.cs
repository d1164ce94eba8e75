using System.Runtime.InteropServices;

namespace Tarnvox.Engine;

/// <param name="Position">In display pixels, from the bottom left.</param>
/// <param name="Uv">From the texture's top left.</param>
/// <param name="Color">Premultiplied; an alpha of 0 under a bright colour adds light.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>Neighbouring quads that share a texture and a clip rectangle, and so are one draw call.</summary>
public readonly record struct DrawRun(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>One frame of a flat layer, as textured quads from back to front.</summary>
public sealed class DrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<DrawRun> _runs = [];

    /// <summary>Four to a quad, round its edge.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }

    public void AddQuad(Texture texture, Rect clip, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        if (_runs is [.., var last] && last.Texture == texture && last.Clip == clip)
        {
            _runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            _runs.Add(new DrawRun(texture, clip, _vertices.Count / 4, 1));
        }

        _vertices.AddRange(a, b, c, d);
    }
}
