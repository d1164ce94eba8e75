/*
 * Draws one tank as a clickable cell and passes its clicks to the inventory screens. Setup fills
 * the cell from a tank and a TankCellType, which decides the marks, the name and what a click
 * does. Cells are refilled with other tanks, so Setup sets whatever depends on the tank anew. In
 * the collection a clicked cell marks itself, and KXInventory.SelectTank unmarks the others
 * through Unselect.
 */
namespace Tarnvox.Lobby;

public enum TankCellType
{
    /// <summary>
    /// Marks the selected tank and new ones, and a click selects.
    /// </summary>
    Collection,
    /// <summary>
    /// Has no name or ribbon, and ignores the pointer.
    /// </summary>
    DisplayOnly,
    /// <summary>
    /// A click uses this tank up in a merge at once.
    /// </summary>
    MergeCandidate,
}

/// <summary>A tank's picture, type and level, on a ground in the colour of its rarity.</summary>
public sealed class KXInventoryItem : ThemedButton
{
    private const float NameHeight = 28;

    private readonly Image tankImage = new(At.Fill());
    private readonly Image tankType = new(At.TopLeft(7, 7, 22, 22));
    private readonly Label lvl = new(At.TopRight(28, 6, 30, 24), "", 17, TextAlign.Right) { Outline = 2 };
    private readonly Label _name = new(At.BottomBand(3, NameHeight, 8), "", 16) { Outline = 1.5f };
    private readonly Panel stateBG = Outlined(Theme.Gold);
    private readonly Panel stateText = Ribbon("INVENTORY_SELECTED", Theme.Gold, Theme.Ink);
    private readonly Panel newText = Ribbon("INVENTORY_NEW", Theme.Red, Theme.Text);
    private readonly Panel selectFrame = Ribbon("UPGRADE_USE", Theme.Blue, Theme.Text);

    public KXInventoryItem(Placement place)
        : base(place, Theme.RowStyle)
    {
        // KXInventory.SelectTank plays a sound itself, and only for a tank that is still in its
        // list.
        Sound = null;
        Clicked += OnTankClick;
        var star = new Image(At.TopRight(6, 7, 20, 20), "icons/star_gold");
        Face.Add([tankImage, tankType, lvl, star, _name, stateBG, stateText, newText, selectFrame]);
    }

    /// <summary>
    /// An empty tank stands here until the first Setup, so it isn't null.
    /// </summary>
    public KXInventoryData curdata { get; private set; } = new();

    public TankCellType itemType { get; private set; }

    public void Setup(KXInventoryData data, TankCellType type)
    {
        (curdata, itemType) = (data, type);
        var (tank, isDisplay) = (data.Tank, type == TankCellType.DisplayOnly);
        var rarity = Rarity.Of(tank).Color;
        Style = Theme.RowStyle with
        {
            FillBottom = Color.Lerp(Theme.Row, rarity, 0.42f),
            Edge = Color.Lerp(Theme.Row, rarity, 0.6f),
            EdgeWidth = 2,
        };
        IgnoresPointer = isDisplay;
        lvl.Text = $"{data.Level}";
        tankImage.Sprite = TankPictures.Of(tank.prefabName);
        // With a name below it, the picture stays 34 above the bottom: 28 for the name and 6 more.
        // Without one it reaches down to 2.
        tankImage.Place = At.Fill(4, 16, 4, isDisplay ? 2 : NameHeight + 6);
        UpdateTankType(tank);
        _name.Text = isDisplay ? "" : tank.displayName;

        var isSelected = type == TankCellType.Collection && data.uid == KXPlayerData.Intance.currentSelectedTank;
        stateBG.Active = stateText.Active = isSelected;
        // A selected tank isn't marked as new, since both ribbons take the same place.
        newText.Active = type == TankCellType.Collection && data.isNew && !isSelected;
    }

    public void UpdateTankType(TankData tank) =>
        tankType.Sprite = Sprite.Load($"types/{char.ToLowerInvariant(TankCaption.TypeOf(tank))}");

    public void OnTankClick()
    {
        var lobby = KXMainUI.Instance;
        if (itemType == TankCellType.MergeCandidate)
        {
            var mergeList = lobby.Screen<KXInventory>(KXPOPUP.UPGRADE);
            // For a tank no longer listed, SelectTank leaves selectedData as it is. The Setup
            // after a merge has made that null, so MergeTankPopup then does nothing.
            mergeList.SelectTank(this);
            mergeList.MergeTankPopup();
        }
        else if (itemType == TankCellType.Collection)
        {
            curdata.isNew = newText.Active = false;
            // SelectTank unmarks the other cells but doesn't mark this one.
            stateBG.Active = stateText.Active = true;
            lobby.Inventory.SelectTank(this);
        }
    }

    public void Unselect() => stateBG.Active = stateText.Active = false;

    protected override void Arrange()
    {
        selectFrame.Active = itemType == TankCellType.MergeCandidate && IsHovered;
        base.Arrange();
    }

    /// <summary>
    /// The clear fill leaves the picture visible inside the edge.
    /// </summary>
    private static Panel Outlined(Color color) =>
        new(At.Fill(), new PanelStyle(Color.Clear, Theme.SmallCorner) { Edge = color, EdgeWidth = 4 });

    private static Panel Ribbon(string key, Color color, Color ink) =>
        new(At.Bottom(0, NameHeight, 92, 21), Theme.Shaded(color, PanelStyle.Round))
        {
            new PhraseLabel(At.Fill(5, 0, 5, 0), key, 14) { Color = ink },
        };
}
