namespace Tarnvox.ClientCore;

public enum ButtonKind
{
    /// <summary>A screen's one main action, which Enter presses too.</summary>
    Primary,
    Secondary,
    Danger,

    /// <summary>For the way out, such as "Cancel".</summary>
    Quiet,
}

/// <summary>A coloured button with a phrase, an icon or both. Its type and corners are in proportion to its height.</summary>
public class ActionButton : ThemedButton
{
    private const float UsualHeight = 56;
    private const float IconGap = 8;

    private static readonly PanelStyle Golden = new(Color.Hex(0xFFE263))
    {
        FillBottom = Theme.Amber,
        Shadow = Color.Hex(0xB8741A),
    };

    private readonly float _height;

    public ActionButton(Placement place, string key, ButtonKind kind = ButtonKind.Secondary, Action? onClick = null)
        : base(place, default, onClick)
    {
        (Kind, IsMain) = (kind, kind == ButtonKind.Primary);
        _height = place.SizeDelta.Y > 0 ? place.SizeDelta.Y : UsualHeight;
        var fontSize = MathF.Round(Math.Clamp(_height * 0.38f, 15, 40));
        Icon = new Image(At.Size(fontSize * 1.3f, fontSize * 1.3f));
        Label = new PhraseLabel(At.LeftBand(0, 0), key, fontSize) { AutoSize = true };
        Face.Add(new Row(At.Fill(), IconGap) { Icon, Label });
    }

    public ButtonKind Kind { get; set; }

    public Label Label { get; }

    /// <summary>Stands before the text once it has a sprite.</summary>
    public Image Icon { get; }

    protected override void Arrange()
    {
        var look = (Interactable ? Kind : ButtonKind.Quiet) switch
        {
            ButtonKind.Primary => Golden,
            ButtonKind.Secondary => Raised(Theme.Blue),
            ButtonKind.Danger => Raised(Theme.Red),
            _ => Raised(Theme.Edge) with { Shadow = Theme.Backdrop },
        };
        Style = look with { Radius = MathF.Min(Theme.Corner, _height * 0.28f), ShadowDrop = _height < UsualHeight ? 4 : 6 };
        Icon.Active = Icon.Sprite is not null;
        Label.Active = Label.Text.Length > 0;
        Icon.Grey = !Interactable;
        Label.Color = !Interactable ? Theme.Quiet : Kind == ButtonKind.Primary ? Theme.Ink : Theme.Text;
        Label.MaxWidth = Size.X - 2 * Style.Radius - (Icon.Active ? Icon.SizeDelta.X + IconGap : 0);
        base.Arrange();
    }

    private static PanelStyle Raised(Color color) =>
        Theme.Shaded(color, 0) with { Shadow = Color.Lerp(color, Color.Black, 0.54f) };
}
