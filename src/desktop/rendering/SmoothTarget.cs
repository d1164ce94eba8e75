using Microsoft.Xna.Framework.Graphics;

namespace Tarnvox.Desktop;

/// <summary>A multisampled stand-in for the display. Only cameras draw into it: the interface is smooth by itself.</summary>
internal sealed class SmoothTarget(GraphicsDevice device) : IDisposable
{

    private const int Samples = 4;
    private const float Scale = 1;

    private readonly SpriteBatch _copier = new(device);
    private RenderTarget2D? _target;

    public void Begin(Xna.Rectangle area)
    {
        var (width, height) = ((int)(Display.Width * Scale), (int)(Display.Height * Scale));
        if (_target is null || _target.Width != width || _target.Height != height)
        {
            _target?.Dispose();
            _target = new RenderTarget2D(
                device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, Samples, RenderTargetUsage.PreserveContents);
        }

        device.SetRenderTarget(_target);
        device.ScissorRectangle = Scaled(area);
    }

    public void End(Xna.Rectangle area, bool isOpaque)
    {
        device.ScissorRectangle = _target!.Bounds;
        device.SetRenderTarget(null);
        _copier.Begin(blendState: isOpaque ? BlendState.Opaque : BlendState.AlphaBlend, samplerState: Scale == 1 ? SamplerState.PointClamp : SamplerState.LinearClamp);
        _copier.Draw(_target, area, Scaled(area), Xna.Color.White);
        _copier.End();
    }

    public void Dispose()
    {
        _target?.Dispose();
        _copier.Dispose();
    }

    private static Xna.Rectangle Scaled(Xna.Rectangle a) => new((int)(a.X * Scale), (int)(a.Y * Scale), (int)(a.Width * Scale), (int)(a.Height * Scale));
}
