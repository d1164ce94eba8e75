namespace Tarnvox.Lobby;

/// <summary>One day of a run of days. The cards of a run are dealt one after another, and today's stands out.</summary>
internal abstract class DayCard : Panel
{
    private const float DealSeconds = 0.05f;

    /// <param name="day">From 1.</param>
    protected DayCard(int day)
        : base(At.Fill(), Theme.RowStyle)
    {
        Day = day;
        Add(new EaseIn { From = new Vector2(0, -40), Delay = day * DealSeconds, Seconds = 0.3f });
        Add([Content, Heading]);
        Heading.SetPhrase("DAILY_01", day);
    }

    /// <summary>The look of whatever can be had now.</summary>
    public static PanelStyle Lit { get; } = new(Color.Hex(0x4166C4), Theme.Corner)
    {
        FillBottom = Theme.Row,
        Edge = Theme.Gold,
        EdgeWidth = 3,
    };

    public static PanelStyle Plain { get; } = Theme.RowStyle with { Radius = Theme.Corner };

    protected int Day { get; }

    protected Label Heading { get; } = new(At.TopBand(10, 38, 8), "", 22);

    protected Widget Content { get; } = new(At.Fill()) { Clips = true };

    protected void Highlight(bool isToday)
    {
        Style = isToday ? Lit : Plain;
        Heading.Color = isToday ? Theme.Gold : Theme.Text;
    }

    /// <summary>Marks a day that is yet to come.</summary>
    protected static Widget Lock(Placement place) => new Image(place, "icons/lock") { Color = Theme.Quiet.WithAlpha(0.6f) };

    /// <summary>The tick that is stamped on a finished day.</summary>
    protected static Widget Stamp(Placement place) => new Panel(place, Theme.Shaded(Theme.Green, PanelStyle.Round))
    {
        new EaseIn { From = Vector2.Zero, FromScale = 2, Delay = 0.35f },
        new Image(At.Fill(place.SizeDelta.X / 5), "icons/check") { Color = Theme.Backdrop },
    };
}
