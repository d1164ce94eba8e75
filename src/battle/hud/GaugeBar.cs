namespace Tarnvox.Battle;

/// <summary>A thin bar. What it has just lost stays white for a moment, and drains away.</summary>
public sealed class GaugeBar : Panel
{
    private const float Corner = 2;
    private const float DrainPerSecond = 0.7f;

    private readonly Panel _loss = new(At.Fill(), Color.White, Corner);
    private float _lagging;

    public GaugeBar(Placement place)
        : base(place, Theme.Edge, Corner) => Add([_loss, Fill]);

    public Panel Fill { get; } = new(At.Fill(), Color.White, Corner);

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    public bool ShowsLoss { get; init; } = true;

    public void Empty() => Value = _lagging = 0;

    protected override void Arrange()
    {
        _lagging = MathF.Max(Value, _lagging - DrainPerSecond * Time.DeltaTime);
        _loss.Enabled = ShowsLoss && _lagging > Value;
        _loss.Place = _loss.Place with { AnchorMax = new Vector2(_lagging, 1) };
        Fill.Place = Fill.Place with { AnchorMax = new Vector2(Value, 1) };
    }
}
