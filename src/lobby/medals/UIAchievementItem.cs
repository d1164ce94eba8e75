/*
 * Shows one medal as a square tile, and hands itself to the onTouch callback when clicked. It
 * decides nothing itself: the owner sets IsSelected for the gold frame and calls UpdateUI for the
 * look that depends on the status, which the constructor doesn't set.
 */
namespace Tarnvox.Lobby;

/// <summary>One medal in the window's grid.</summary>
public sealed class UIAchievementItem : ThemedButton
{
    private const float TileSize = 92;

    private static readonly Color Unearned = new(0.33f, 0.33f, 0.33f);

    private readonly Image _icon;
    private readonly BadgeDot _iconNew = new() { Place = At.TopRight(-2, -2, 22, 22) };
    private readonly Panel _frame =
        new(At.Fill(), new PanelStyle(default, Theme.SmallCorner) { Edge = Theme.Gold, EdgeWidth = 3 });

    public UIAchievementItem(AchivementMedalData medal, Action<UIAchievementItem> onTouch)
        : base(At.TopLeft(0, 0, TileSize, TileSize) with { Pivot = new Vector2(0.5f) }, Theme.RowStyle)
    {
        (AchivementMedalData, Name, IsSelected) = (medal, medal.IconAddress, false);
        _icon = new Image(At.Fill(6), medal.LoadIcon());
        Face.Add([_icon, _frame, _iconNew]);
        Clicked += () => onTouch(this);
    }

    public AchivementMedalData AchivementMedalData { get; }

    public bool IsSelected
    {
        set => _frame.Active = value;
    }

    public void UpdateUI(MedalStatus status)
    {
        _icon.Grey = status == MedalStatus.Open;
        // White leaves the sprite as it is. The dark tint, about a third of full brightness, comes
        // on top of the grey for a medal still open.
        _icon.Color = _icon.Grey ? Unearned : Color.White;
        _iconNew.Active = status == MedalStatus.Waiting;
    }
}
