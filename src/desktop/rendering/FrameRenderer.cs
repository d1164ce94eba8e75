/*
 * Composes a frame in a fixed order: the mirror cube, the views from the lowest visible one up, a
 * capture if one was requested, then the end of the texture cache's frame. Flat views go straight
 * to their painter, while cameras are gathered into a batch and painted between the Begin and End
 * of the smooth target. The cube and all cameras share that one batch, so its content holds only
 * until the next Gather.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Tarnvox.Desktop;

/// <summary>Paints every running view onto the display, from the lowest depth up.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color Backdrop = ClientCore.Theme.Backdrop;

    private readonly GraphicsDevice _device;
    private readonly TextureCache _textures;
    private readonly FlatPainter _flat;
    private readonly ScenePainter _painter;
    private readonly MirrorPainter _mirrors;
    private readonly SmoothTarget _smooth;
    private readonly SceneBatch _scene = new();

    public FrameRenderer(GraphicsDevice device)
    {
        _device = device;
        _textures = new TextureCache(device);
        _flat = new FlatPainter(device, _textures);
        _painter = new ScenePainter(device, _textures);
        _mirrors = new MirrorPainter(device);
        _smooth = new SmoothTarget(device);
    }

    public void Draw()
    {
        // This switches render targets and ends on the back buffer, so it comes before anything is
        // painted there. Whether the cube is redrawn depends on mirrors painted in earlier frames.
        _mirrors.RefreshCube(_painter, _scene);
        var views = View.All;
        var first = views.Count - 1;
        // Searches from the top down. With backgrounds on views 0 and 2 of four, it stops at 2 and
        // the first two are skipped; with none, it ends at -1.
        while (first >= 0 && views[first] is not Camera { Background: not null })
        {
            first--;
        }

        // A camera with a background hides all below it, so the picture starts there.
        if (first < 0)
        {
            Fill(Backdrop);
        }

        for (var i = Math.Max(first, 0); i < views.Count; i++)
        {
            Guard(static (renderer, view) => renderer.Paint(view), views[i]);
        }

        if (FrameCapture.IsRequested)
        {
            // Runs after the views so that the picture holds them all; the 0 is only a filler
            // argument.
            Guard(static (renderer, _) => renderer.Capture(), 0);
        }

        _textures.EndFrame();
    }

    public void Dispose()
    {
        // The painters go before the texture cache that they draw from.
        _smooth.Dispose();
        _mirrors.Dispose();
        _painter.Dispose();
        _flat.Dispose();
        _textures.Dispose();
    }

    /// <summary>As in the rest of the frame, a step that throws is logged and the others go on.</summary>
    private void Guard<T>(Action<FrameRenderer, T> step, T argument)
    {
        try
        {
            step(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The step may have thrown while another target was set; without this, later views
            // would miss the display.
            _device.SetRenderTarget(null);
        }
    }

    private void Paint(View view)
    {
        if (view is FlatView flat)
        {
            _flat.Paint(flat);
        }
        else if (view is Camera camera)
        {
            Paint(camera);
        }
    }

    private void Paint(Camera camera)
    {
        _scene.Gather(camera);
        var area = FlatPainter.PixelsOf(_scene.CoveredArea());
        if (area is { Width: > 0, Height: > 0 })
        {
            // A background has to fill the whole viewport, but without one the pixels that the
            // scene covers are enough.
            area = camera.Background is null ? area : _device.Viewport.Bounds;
            _smooth.Begin(area, isOpaque: camera.Background is not null);
            _painter.Paint(_scene, camera.Background ?? Color.Clear, _mirrors);
            _smooth.End(area, isOpaque: camera.Background is not null);
        }
        else if (camera.Background is { } background)
        {
            Fill(background);
        }
    }

    /// <summary>
    /// Clears colour only; the depth and stencil values passed along have no effect.
    /// </summary>
    private void Fill(Color color) => _device.Clear(ClearOptions.Target, (Xna.Vector4)color.ToVector4(), 1, 0);

    private void Capture()
    {
        var frame = new Texture(_device.PresentationParameters.BackBufferWidth, _device.PresentationParameters.BackBufferHeight);
        _device.GetBackBufferData(frame.Pixels);
        FrameCapture.Deliver(frame);
    }
}
