/*
 * Draws a flat view by letting it fill a list of quads, copying their vertices into a reusable
 * array and issuing one draw call for each run, with that run's texture and clip. Views count
 * upwards from the bottom left, as the projection shows, while scissor rectangles count from the
 * top, so PixelsOf flips them. Paint sets the device states it relies on and doesn't restore them.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tarnvox.Desktop;

/// <summary>Paints flat views: textured quads, clipped.</summary>
internal sealed class FlatPainter(GraphicsDevice device, TextureCache textures) : IDisposable
{
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>
    /// The byte offsets must match the fields of UiVertex: two floats, two floats, then a four-byte
    /// colour.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly BasicEffect _effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly DrawList _list = new();
    private UiVertex[] _vertices = [];
    private int[] _quadIndices = [];

    /// <summary>The whole pixels of the display that a rectangle covers, counted from the top as the device does.</summary>
    public static Xna.Rectangle PixelsOf(Rect rect)
    {
        var min = Vector2.Round(Vector2.Clamp(rect.Min, Vector2.Zero, Display.Size));
        // Clamping to min as well gives an inverted rectangle size zero, never a negative one. On
        // a display of 800 by 600, (10, 20) to (110, 70) becomes X 10, Y 530, width 100, height
        // 50.
        var max = Vector2.Round(Vector2.Clamp(rect.Max, min, Display.Size));
        return new Xna.Rectangle((int)min.X, (int)(Display.Height - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void Paint(FlatView view)
    {
        _list.Clear();
        view.Draw(_list);
        if (_list.Vertices.Length > _vertices.Length)
        {
            Grow(2 * _list.Vertices.Length);
        }

        _list.Vertices.CopyTo(_vertices);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = Clipped;
        _effect.Projection = Matrix4x4.CreateOrthographicOffCenter(0, Display.Width, 0, Display.Height, -1, 1);
        foreach (var run in _list.Runs)
        {
            device.ScissorRectangle = PixelsOf(run.Clip);
            device.SamplerStates[0] = TextureCache.SamplerOf(run.Texture);
            _effect.Texture = textures.CopyOf(run.Texture);
            _effect.CurrentTechnique.Passes[0].Apply();
            // Indices count from the vertex offset, so the start of the one index table serves
            // every run.
            var (first, count) = (4 * run.FirstQuad, 4 * run.QuadCount);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, _vertices, first, count, _quadIndices, 0, 2 * run.QuadCount, Layout);
        }
    }

    public void Dispose() => _effect.Dispose();

    /// <summary>
    /// Discards the old vertices, so it has to come before the copy in Paint.
    /// </summary>
    private void Grow(int vertexCount)
    {
        _vertices = new UiVertex[vertexCount];
        _quadIndices = new int[vertexCount / 4 * 6];
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < _quadIndices.Length; i++)
        {
            // Each quad turns four vertices into two triangles: index 7 gives 7 / 6 * 4 +
            // corners[1] = 5, the second corner of the second quad.
            _quadIndices[i] = i / 6 * 4 + corners[i % 6];
        }
    }
}
