using Microsoft.Xna.Framework.Graphics;

namespace Tarnvox.Desktop;

/// <summary>
/// A stand-in for the display that gives smooth edges; only cameras need it. A graphics card multisamples it. For a
/// software renderer, which is slow at that, it is larger than the display instead, and shrunk onto it. That doubles
/// the cost of a whole picture, so one that fills the display goes without when the machine can't keep up.
/// </summary>
internal sealed class SmoothTarget(GraphicsDevice device) : IDisposable
{
    private const int Samples = 4;
    private const float Oversize = 1.5f;

    /// <summary>A software renderer gets no more pixels than this for the sake of smoothness.</summary>
    private const float AffordablePixels = 1920 * 1080;

    private readonly bool _isSoftware = OpenGl.IsSoftware();
    private readonly SpriteBatch _copier = new(device);
    private readonly FrameBudget _budget = new();
    private RenderTarget2D? _target;
    private bool _isBypassed;
    private float _scale;

    /// <summary>What follows is drawn here, within an area of the display.</summary>
    public void Begin(Xna.Rectangle area, bool isOpaque)
    {
        _scale = _isSoftware && Display.Width * Display.Height * Oversize * Oversize <= AffordablePixels ? Oversize : 1;
        if (isOpaque)
        {
            _budget.Record(Time.UnscaledDeltaTime, App.TargetFrameRate);
        }

        _isBypassed = _isSoftware && isOpaque && (_scale == 1 || _budget.IsExceeded);
        if (_isBypassed)
        {
            device.ScissorRectangle = area;
            return;
        }

        var size = Vector2.Round(Display.Size * _scale);
        if (_target is null || new Vector2(_target.Width, _target.Height) != size)
        {
            _target?.Dispose();
            _target = new RenderTarget2D(
                device,
                (int)size.X,
                (int)size.Y,
                mipMap: false,
                SurfaceFormat.Color,
                DepthFormat.Depth24Stencil8,
                _isSoftware ? 0 : Samples,
                RenderTargetUsage.PreserveContents);
        }

        device.SetRenderTarget(_target);
        device.ScissorRectangle = Scaled(area);
    }

    /// <summary>Lays the area onto the display.</summary>
    public void End(Xna.Rectangle area, bool isOpaque)
    {
        if (_isBypassed)
        {
            return;
        }

        device.SetRenderTarget(null);
        var source = Scaled(area);
        _copier.Begin(blendState: isOpaque ? BlendState.Opaque : BlendState.AlphaBlend, samplerState: SamplerState.LinearClamp);
        _copier.Draw(_target, source.Location.ToVector2() / _scale, source, Xna.Color.White, 0, default, 1 / _scale, default, 0);
        _copier.End();
    }

    public void Dispose()
    {
        _target?.Dispose();
        _copier.Dispose();
    }

    private Xna.Rectangle Scaled(Xna.Rectangle area) =>
        new((area.Location.ToVector2() * _scale).ToPoint(), Xna.Vector2.Ceiling(area.Size.ToVector2() * _scale).ToPoint());
}
