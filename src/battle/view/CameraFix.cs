namespace Tarnvox.Battle;

/// <summary>Fits its widget into the display's safe area, with one side as long as the reference layout's.</summary>
public sealed class CameraFix : ScreenFitter
{
    public static (Vector2 Size, Vector2 Position, float Scale) FitInto(Rect safe, Vector2 screen)
    {
        var fits = safe.Size / Display.ReferenceSize;
        var size = safe.Size / MathF.Min(fits.X, fits.Y);
        var (position, scale) = (Vector2.Zero, 1f);
        if (fits.Y <= fits.X)
        {
            scale *= safe.Height / screen.Y;
            position.Y = safe.Y / 2;
        }

        position.X = MathF.Max(safe.X - (screen.X - safe.Width) / 2, 0);
        if (fits.X <= fits.Y)
        {
            scale *= safe.Width / screen.X;
            position.X = safe.X / 2;
        }

        return (size, position, scale);
    }

    protected override void Fit(float widening)
    {
        var (size, position, scale) = FitInto(Display.SafeArea, Display.Size);
        rt.Place = At.Center(position.X, position.Y, size.X, size.Y);
        rt.Scale = scale;
    }
}

/// <summary>Gives a widget of the reference height the width that the display's shape asks for.</summary>
public sealed class CanvasWroldSizeFix : ScreenFitter
{
    protected override void Fit(float widening) =>
        rt.SizeDelta = rt.SizeDelta with { X = Display.Aspect * Display.ReferenceSize.Y };
}
