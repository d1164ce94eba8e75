namespace Tarnvox.ClientCore;

/// <summary>Slowly turning rays and a glow, to stand behind a prize.</summary>
public sealed class Sunburst : Widget
{
    private const float DegreesPerSecond = 14;

    private static readonly Color Warmth = new(1, 0.76f, 0);

    private readonly Image _rays;

    public Sunburst(Placement place, Color color)
        : base(place)
    {
        // Gold that is mixed into the blue of a card turns olive, so it is added as light, and reddened first.
        var light = color * Warmth;
        _rays = new Image(At.Fill(), "effects/rays") { Color = light.WithAlpha(0.5f), Glows = true };
        Add([_rays, new Image(At.Fill(), "effects/glow") { Color = light.WithAlpha(0.55f), Glows = true }]);
    }

    protected override void Arrange() => _rays.Roll -= DegreesPerSecond * Time.UnscaledDeltaTime;
}
