namespace Tarnvox.ClientCore;

/// <summary>Fades and glides its widget into place each time it is switched on, in real time.</summary>
public sealed class EaseIn : Component
{
    private float _elapsed;

    /// <summary>Where it starts, from its place, in canvas units.</summary>
    public Vector2 From { get; init; } = new(0, -16);

    public float FromScale { get; init; } = 1;

    public float Seconds { get; init; } = 0.2f;

    public float Delay { get; init; }

    protected override void OnEnable()
    {
        _elapsed = -Delay;
        Show(0);
    }

    protected override void LateUpdate()
    {
        // The frame that builds a screen can be a long one, which must not swallow the whole movement.
        const float LongestStep = 1f / 30;
        if (_elapsed < Seconds)
        {
            _elapsed += MathF.Min(Time.UnscaledDeltaTime, LongestStep);
            Show(Ease.OutCubic(Maths.Clamp01(_elapsed / Seconds)));
        }
    }

    private void Show(float progress)
    {
        var widget = (Widget)Object;
        widget.Alpha = progress;
        Transform.LocalPosition = new Vector3(From * (1 - progress), 0);
        if (FromScale != 1)
        {
            widget.Scale = float.Lerp(FromScale, 1, progress);
        }
    }
}
