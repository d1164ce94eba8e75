/*
 * Builds a banner of turning rays, a band, an emblem, a title and a note, and staggers their
 * entrances through EaseIn delays. RoundPanel switches it on by setting Active, and only while no
 * other ending shows.
 */
namespace Tarnvox.Battle;

/// <summary>The banner across the field when a round is won or lost. It starts switched off.</summary>
public sealed class RoundEnding : Widget
{
    private const float RaysDegreesPerSecond = 18;
    private const float EmblemY = 96;

    private readonly Image _rays;

    public RoundEnding(string titleKey, string noteKey, string emblem, Color color)
    {
        Active = false;
        // Added first, so the rays turn behind the band and the emblem.
        _rays = new Image(At.Center(0, EmblemY, 420, 420), "effects/rays") { Color = color };
        _rays.Add(new EaseIn { Seconds = 0.6f, Delay = 0.2f });
        Add(_rays);

        // The anchors span the parent from left to right, so the band needs no width of its own.
        var band = At.Center(0, -20, 0, 190) with { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f) };
        Add(new Panel(band, Theme.Backdrop.WithAlpha(0.94f))
        {
            new EaseIn { From = Vector2.Zero },
            new Panel(At.TopBand(0, 4), color),
            new Panel(At.BottomBand(0, 4), color),
        });
        Add(new Widget(At.Center(0, EmblemY, 0, 0))
        {
            new EaseIn { FromScale = 0.2f, Seconds = 0.45f, Delay = 0.1f },
            new Panel(At.Size(132, 132), new PanelStyle(Theme.Backdrop, PanelStyle.Round) { Edge = color, EdgeWidth = 4 }),
            new Image(At.Size(84, 84), emblem),
        });
        Add(new PhraseLabel(At.Center(0, -18, 900, 80), titleKey, 60)
        {
            Color = color,
            Components = [new EaseIn { From = Vector2.Zero, FromScale = 1.8f, Seconds = 0.35f, Delay = 0.15f }],
        });
        Add(new PhraseLabel(At.Center(0, -76, 900, 34), noteKey, 22) { new EaseIn { Delay = 0.5f } });
    }

    /// <summary>
    /// The angle comes from the clock, not from a running sum, so it keeps no state; at 18 degrees
    /// a second a turn takes 20 seconds.
    /// </summary>
    protected override void Arrange() => _rays.Roll = Time.Now * RaysDegreesPerSecond;
}
