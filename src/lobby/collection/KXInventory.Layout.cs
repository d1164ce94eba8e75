/*
 * Lays out the screen in its two forms, the collection and the merge list. BuildCollection and
 * BuildMergeList each choose what goes under the tank sheet and under the list, and BuildPage sets
 * both into the same two columns. The constructor must assign inventoryType, scroll and _sortTabs
 * before it builds a page, since the tabs' captions depend on the type and the page adds both
 * widgets.
 */
namespace Tarnvox.Lobby;

public sealed partial class KXInventory
{
    private const float Margin = Theme.Margin;
    private const float ToolbarHeight = 64;
    private const float TabsWidth = 280;
    private const float ButtonHeight = 66;
    /// <summary>
    /// Kept free under the sheet and under the list's card, 88 in all, for the buttons or the
    /// warning.
    /// </summary>
    private const float FootHeight = ButtonHeight + 22;

    /// <summary>The share of the width that the tank on show takes.</summary>
    private const float Split = 0.41f;

    private readonly TankSheet _sheet = new(At.Fill(0, 0, 0, FootHeight));
    private readonly TankGrid scroll;
    private readonly Tabs _sortTabs;
    private readonly Label _count = new(At.Fill(20, 6, TabsWidth + Margin, 6), "", 20, TextAlign.Left) { Wraps = true };
    /// <summary>
    /// Only the collection's merge button carries it. UpdateTankInfo sets it in the merge list too,
    /// where it is on no button.
    /// </summary>
    private readonly BadgeDot _mergeMark = new();
    private readonly EmptyNote noStuffItem = new("", "icons/tank_glyph") { Active = false };

    /// <summary>
    /// The callback ignores which tab was clicked. It passes the mode to SortModeToggle, and doSort
    /// then sets the selected tab from the state of _order.
    /// </summary>
    private Tabs BuildSortTabs() => new(
        At.Right(12, 0, TabsWidth, 44),
        ["SORT_NEWEST", IsMergeList ? "SORT_OLDEST" : "SORT_LEVEL"],
        _ => SortModeToggle(IsMergeList ? TankOrder.Age : TankOrder.NewestOrLevel));

    private Widget BuildCollection()
    {
        var upgradeBtn = LeftButton("MAIN_MERGE", "icons/merge", ButtonKind.Secondary, () => Lobby.OpenUpgradePopup());
        upgradeBtn.Face.Add(_mergeMark);
        var draws = new Row(At.BottomBand(6, ButtonHeight), 16)
        {
            new DrawButton(At.Size(0, ButtonHeight), DrawOffer.One, ButtonKind.Primary, GatchaTank) { Name = "Draw" },
            new DrawButton(At.Size(0, ButtonHeight), DrawOffer.Ten, ButtonKind.Secondary, GatchaTank10) { Name = "Draw ten" },
        };
        return BuildPage("MAIN_TANKS", upgradeBtn, draws);
    }

    private Widget BuildMergeList() => BuildPage(
        "MAIN_MERGE",
        LeftButton("UPGRADE_MSG_TITLE", "icons/help", ButtonKind.Quiet, Opens(KXPOPUP.UPGRADE_MSG)),
        new Card(At.BottomBand(4, ButtonHeight + 2))
        {
            new Image(At.Left(16, 0, 36, 36), "icons/warning"),
            new PhraseLabel(At.Fill(66, 6, 16, 6), "UPGRADE_WARNING", 18, TextAlign.Left) { Wraps = true },
        });

    private static ActionButton LeftButton(string key, string icon, ButtonKind kind, Action onClick) =>
        new(At.BottomBand(6, ButtonHeight), key, kind, onClick) { Icon = { Sprite = Sprite.Load(icon) } };

    /// <summary>
    /// The columns meet at Split, 41% of the width, and each leaves half a margin there, which
    /// makes one whole margin between them.
    /// </summary>
    private Widget BuildPage(string titleKey, Widget underTank, Widget underList)
    {
        var toolbar = new Widget(At.TopBand(0, ToolbarHeight)) { _count, _sortTabs };
        return new Widget
        {
            new PageHeader(titleKey),
            new Widget(At.Fill(Margin, PageHeader.Height, Margin / 2, Margin) with { AnchorMax = new Vector2(Split, 1) })
            {
                new EaseIn { From = new Vector2(-24, 0) },
                _sheet,
                underTank,
            },
            new Widget(At.Fill(Margin / 2, PageHeader.Height, Margin, Margin) with { AnchorMin = new Vector2(Split, 0) })
            {
                new EaseIn { From = new Vector2(24, 0) },
                new Card(At.Fill(0, 0, 0, FootHeight)) { toolbar, scroll, noStuffItem },
                underList,
            },
        };
    }
}
