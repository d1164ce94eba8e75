namespace Tarnvox.ClientCore;

/// <summary>Fits its widget to a display that is wider than 16:9, and again whenever the window's size changes.</summary>
public abstract class ScreenFitter : Component
{
    protected Widget rt => (Widget)Object;

    /// <param name="widening">The display's aspect over the reference aspect; never below 1.</param>
    protected abstract void Fit(float widening);

    protected override void OnCreate()
    {
        Display.Resized += Refit;
        Refit();
    }

    protected override void OnDestroy() => Display.Resized -= Refit;

    private void Refit() => Fit(MathF.Max(1, Display.Aspect / (Display.ReferenceSize.X / Display.ReferenceSize.Y)));
}

/// <summary>Widens a screen's layout with the display, and shrinks it by as much.</summary>
public sealed class MainUIFitter : ScreenFitter
{
    private const float NearlyReference = 1.01f;

    /// <summary>Without a floor the interface would vanish at 32:9, and turn upside down beyond.</summary>
    private const float SmallestScale = 0.5f;

    protected override void Fit(float widening)
    {
        var stretches = widening <= NearlyReference;
        rt.Place = stretches ? At.Fill() : At.Size(widening * Display.ReferenceSize.X, Display.ReferenceSize.Y);
        rt.Scale = stretches ? 1 : MathF.Max(2 - widening, SmallestScale);
    }
}

/// <summary>Scales an 800 by 800 background to cover the display.</summary>
public sealed class BGFitter : ScreenFitter
{
    private static readonly Vector2 ReferenceScale = new(1.6f, 0.9f);

    protected override void Fit(float widening)
    {
        Transform.LocalScale = new Vector3(ReferenceScale * widening, 1);
        Log.Info($"sacle {widening}");
    }
}
