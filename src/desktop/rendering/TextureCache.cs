/*
 * Keeps graphics-device copies of engine textures current and drops those no longer needed. CopyOf
 * makes or refreshes a copy and stamps it with the frame counter, while EndFrame advances that
 * counter and evicts by it, so the idle limit counts calls to EndFrame.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tarnvox.Desktop;

/// <summary>The device's copies of the engine's textures.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    /// <summary>A copy left unused for this many frames is dropped; it is made again if it is wanted after all.</summary>
    private const int IdleFrames = 1800;

    private readonly Dictionary<Texture, (Texture2D Copy, int LastUsed)> _copies = [];
    private int _frame;

    public static SamplerState SamplerOf(Texture texture) => texture.Repeats ? SamplerState.LinearWrap : SamplerState.LinearClamp;

    public Texture2D CopyOf(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var entry))
        {
            entry.Copy = new Texture2D(device, texture.Width, texture.Height);
            // A new copy has no pixels yet, so the texture is marked as changed to bring on the
            // upload below.
            texture.MarkChanged();
        }

        if (texture.ChangedRows is var (first, end) && first < end)
        {
            var rows = new Xna.Rectangle(0, first, texture.Width, end - first);
            // The end row is exclusive: rows 2 to 5 of a texture 64 wide start at element 128 and
            // take 192.
            entry.Copy.SetData(0, rows, texture.Pixels, first * texture.Width, rows.Width * rows.Height);
            texture.MarkUploaded();
        }

        _copies[texture] = (entry.Copy, _frame);
        return entry.Copy;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (texture, entry) in _copies)
        {
            if (texture.IsDisposed || _frame - entry.LastUsed > IdleFrames)
            {
                entry.Copy.Dispose();
                // Removing an entry while enumerating a Dictionary is allowed in modern .NET, so
                // no second list is needed.
                _copies.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _copies.Values)
        {
            entry.Copy.Dispose();
        }
    }
}
