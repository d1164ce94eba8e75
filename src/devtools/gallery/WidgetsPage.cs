/*
 * Builds three cards of widgets and a dialog that starts hidden. The Buttons card gets a callback
 * that activates the dialog, and the dialog's own buttons and its close action share the local
 * function Close. The cards keep their state in captured locals: a click counter in Buttons, and
 * in Controls a slider that drives the bar and two pictures, and a text field that feeds a label.
 * Nothing is stored between calls, so each Build starts afresh.
 */
namespace Tarnvox.DevTools;

/// <summary>Buttons, controls and pictures.</summary>
public static class WidgetsPage
{
    /// <summary>The last has no flag, and so shows the badge.</summary>
    private static readonly string[] Countries = ["KR", "JP", "DE", "BR", "TH", "VN", "US", "QQ"];

    public static Widget Build()
    {
        // Close captures this variable and is handed to the constructor that fills it, so the
        // compiler wants a value beforehand. The null is never used, since Close runs only after
        // the dialog exists.
        DialogFrame dialog = null!;
        dialog = new DialogFrame(
            "",
            520,
            300,
            Close,
            new Label(At.Fill(0, 0, 0, 80), "A dialog dims what is behind it. Enter presses its golden button.") { Wraps = true },
            new ActionButton(At.BottomLeft(0, 0, 228, 60), "UI_CANCEL", ButtonKind.Quiet, Close),
            new ActionButton(At.BottomRight(0, 0, 228, 60), "UI_OK", ButtonKind.Primary, Close))
        {
            Active = false,
            Title = { Text = "Dialog" },
            Place = Gallery.WholeDisplay,
        };
        // The lambda reads the dialog when the button is clicked, so the card needs to know
        // nothing about it but this action.
        var cards = new Row(At.Fill(), Theme.Corner) { Buttons(() => dialog.Active = true), Controls(), Pictures() };
        return new Widget { cards, dialog };

        void Close() => dialog.Active = false;
    }

    private static Card Buttons(Action openDialog)
    {
        // Captured by Count and so shared by the buttons of this card; it lives as long as they
        // do.
        var clicks = 0;
        var counter = new Label(At.TopBand(0, 24), "Clicks: 0", 18) { Color = Theme.Quiet };
        // Kept in a variable because its icon is set after Gallery.Button has made it. The caption
        // is a plain number, to show a price beside a coin.
        var price = Gallery.Button("500", Count);
        price.Icon.Sprite = Sprite.Load("icons/coin");
        return Gallery.Section(
            "Buttons",
            new ActionButton(At.TopBand(0, 92), "", ButtonKind.Primary, Count) { Label = { Text = "BATTLE" } },
            Gallery.Button("Open a dialog", openDialog),
            new Grid(At.TopBand(0, 0), columns: 2, cellHeight: 52, gap: 16)
            {
                Gallery.Button("Danger", Count, ButtonKind.Danger),
                Gallery.Button("Quiet", Count, ButtonKind.Quiet),
                price,
                new ActionButton(At.Size(0, 52), "", onClick: Count) { Label = { Text = "Disabled" }, Interactable = false },
            },
            new Row(At.TopBand(0, 100), 16)
            {
                new IconButton(At.Size(128, 100), "icons/medal", Count, "UI_OK") { new BadgeDot() },
                new IconButton(At.Size(128, 100), "icons/trophy", Count, "UI_NO") { Interactable = false },
                new IconButton(At.Size(52, 52), "icons/gear", Count),
            },
            counter);

        // Counts before it writes, so the first click shows "Clicks: 1". The disabled buttons get
        // this handler too, so the counter would reveal a click that got through.
        void Count() => counter.Text = $"Clicks: {++clicks}";
    }

    private static Card Controls()
    {
        var bar = new ProgressBar(At.TopBand(0, 24), Theme.Green);
        var dial = new Image(At.Size(96, 96), Sprite.Ring(0.25f)) { Color = Theme.Cyan, FillMethod = FillMethod.Radial };
        var star = new Image(At.Size(96, 96), "icons/star_gold");
        var slider = new ValueSlider(At.TopBand(0, 26, 12));
        // One handler keeps the three indicators in step: 0.7 fills each to 0.7 and labels the bar
        // "70 / 100".
        slider.Changed += value =>
        {
            bar.Value = dial.FillAmount = star.FillAmount = value;
            bar.Label.Text = $"{value * 100:0} / 100";
        };
        // Set after the handler is attached, so that the change it raises also fills the bar, the
        // dial and the star. Set earlier, the indicators would not follow until the slider was
        // moved.
        slider.Value = 0.7f;

        // Plain, so that tags typed into the field appear as they were typed and do not style the
        // echo.
        var echo = new Label(At.TopBand(0, 28), "", 20, TextAlign.Left) { Name = "Echo", Plain = true, Color = Theme.Gold };
        var field = new TextField(At.TopBand(0, 52)) { Placeholder = { Text = "Type here" }, MaxLength = 40 };
        field.Changed += text => echo.Text = text;
        return Gallery.Section(
            "Controls",
            field,
            echo,
            new Tabs(At.TopBand(0, 44), ["UI_YES", "UI_NO", "UI_CANCEL"]),
            new Row(At.TopBand(0, 36), 16)
            {
                new Label(At.Fill(), "Switches", 20, TextAlign.Left) { Grow = 1 },
                new Switch(At.Size(68, 36), isOn: true),
                new Switch(At.Size(68, 36)),
            },
            slider,
            bar,
            new Row(At.TopBand(0, 120), 32) { dial, star });
    }

    /// <summary>
    /// Variants stand next to each other for comparison, such as the gift in colour and in grey.
    /// The last panel is smaller than its neighbours because it is rolled by 45 degrees: a square
    /// of 56 measures about 79 from corner to corner.
    /// </summary>
    private static Card Pictures() => Gallery.Section(
        "Pictures and panels",
        new Row(At.TopBand(0, 72), 16)
        {
            new Image(At.Size(72, 72), "icons/gift"),
            new Image(At.Size(72, 72), "icons/gift") { Grey = true },
            new Image(At.Size(72, 72), "icons/heart") { Roll = 20, Alpha = 0.5f },
            new Image(At.Size(72, 72), "effects/glow") { Color = Theme.Amber, Glows = true },
        },
        new Row(At.TopBand(0, 40), 8) { Countries.Select(code => new Image(At.Size(36, 36), Sprite.Flag(code))) },
        new Row(At.TopBand(0, 72), 16)
        {
            new Panel(At.Size(72, 72), Theme.Shaded(Theme.Green, PanelStyle.Round)),
            new Panel(At.Size(72, 72), new PanelStyle(Color.Clear, PanelStyle.Round) { Edge = Theme.Cyan, EdgeWidth = 6 }),
            new Panel(At.Size(72, 72), Theme.WellStyle),
            new Panel(At.Size(56, 56), Theme.Shaded(Theme.Red, 12)) { Roll = 45 },
        },
        new ListRow(At.TopBand(0, 44)) { new Label(At.Fill(), "A row") },
        new EmptyNote("") { Grow = 1, Label = { Text = "An empty list says what will fill it." } });
}
