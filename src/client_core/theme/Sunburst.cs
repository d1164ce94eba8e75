namespace Tarnvox.ClientCore;

/// <summary>Slowly turning rays and a glow, to stand behind a prize.</summary>
public sealed class Sunburst : Widget
{
    private const float DegreesPerSecond = 14;

    private readonly Image _rays;

    public Sunburst(Placement place, Color color)
        : base(place)
    {
        _rays = new Image(At.Fill(), "effects/rays") { Color = color.WithAlpha(0.55f) };
        Add([_rays, new Image(At.Fill(), "effects/glow") { Color = color.WithAlpha(0.5f) }]);
    }

    protected override void Arrange() => _rays.Roll -= DegreesPerSecond * Time.UnscaledDeltaTime;
}
