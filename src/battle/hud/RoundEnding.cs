namespace Tarnvox.Battle;

/// <summary>The banner across the field when a round is won or lost. It starts switched off.</summary>
public sealed class RoundEnding : Widget
{
    private const float RaysDegreesPerSecond = 18;

    private readonly Image _rays;

    public RoundEnding(string titleKey, string noteKey, string emblem, Color color)
    {
        Active = false;
        _rays = new Image(At.Size(340, 340), "effects/rays") { Color = color.WithAlpha(0.85f) };
        Add(new Panel(At.Center(0, -20, 0, 190) with { AnchorMin = new(0, 0.5f), AnchorMax = new(1, 0.5f) }, Theme.Backdrop.WithAlpha(0.9f))
        {
            new EaseIn { From = Vector2.Zero },
            new Panel(At.TopBand(0, 4), color),
            new Panel(At.BottomBand(0, 4), color),
        });
        Add(new Widget(At.Center(0, 96, 0, 0))
        {
            new EaseIn { FromScale = 0.2f, Seconds = 0.45f, Delay = 0.1f },
            _rays,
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

    protected override void Arrange() => _rays.Roll = Time.Now * RaysDegreesPerSecond;
}
