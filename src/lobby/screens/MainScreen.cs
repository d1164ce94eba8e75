/*
 * Builds three parts side by side: the profile and rankings, the tank stage, and the tiles with
 * the battle button. Most buttons only open another popup. ShowProfile refreshes the profile card,
 * the tank's caption and the two badge dots, so a change to what they show needs no rebuilding of
 * the layout. The two ranking panels and the hall of fame tile are public, so that code outside
 * can reach them.
 */
namespace Tarnvox.Lobby;

/// <summary>The player and the rankings on the left, the tank in the middle, and the ways to everything else.</summary>
public sealed class MainScreen : LobbyScreen
{
    private const float SideWidth = 332;
    private const float TileWidth = 148;
    private const float TileHeight = 100;
    private const float Margin = Theme.Margin;

    /// <summary>To the right, where the tiles leave more room than the ranking does on the left.</summary>
    private const float StageShift = 24;

    private static readonly Placement RankPlace = At.Fill(10, 62, 10, 10);

    private readonly ProfileCard _profile = new(At.TopBand(20, 84), Opens(KXPOPUP.RANK_POPUP), Opens(KXPOPUP.PROFILE));
    private readonly TankCaption _caption = new(At.Top(0, 0, 480, TankCaption.Height));
    private readonly BadgeDot newMark = new();
    private readonly BadgeDot _missionMark = new();

    public MainScreen()
    {
        // Must be assigned before BuildActionSide runs below, which puts it into the column of
        // tiles. It starts hidden, and nothing in this class shows it.
        btnHallofframe = Tile("icons/trophy", "MAIN_HALL_OF_FAME", KXPOPUP.HALLOFFRAME);
        btnHallofframe.Active = false;
        Add([BuildStage(), BuildPlayerSide(), BuildActionSide()]);
    }

    public KXRankPanel worldRankList { get; } = new(RankPlace, "RANKING_EMPTY_WORLD");

    /// <summary>
    /// Lies in the same place as the world list, so just one of the two may be active; this one
    /// starts hidden to match the first tab.
    /// </summary>
    public KXRankPanel localRankList { get; } = new(RankPlace, "RANKING_EMPTY_COUNTRY") { Active = false };

    public Widget btnHallofframe { get; }

    protected internal override void ShowProfile()
    {
        _profile.Show(Profile, Lobby.ranking);
        _caption.UpdateTankInfo(Profile.SelectedTank);
        // Both marks are worked out afresh from the profile, so they go out by themselves once no
        // tank is new or the reward has been taken.
        newMark.Active = Profile.inventory.Exists(tank => tank.isNew);
        _missionMark.Active = Mission3Day.Instance.IsRewardWaiting;
    }

    /// <summary>
    /// Badges are added to the tile's Face, as newMark is to the tanks button's.
    /// </summary>
    private static IconButton Tile(string icon, string key, KXPOPUP screen, params Widget[] badges)
    {
        var tile = new IconButton(At.Size(TileWidth, TileHeight), icon, Opens(screen), key);
        tile.Face.Add(badges);
        return tile;
    }

    private static void InspectTank()
    {
        KXSoundPlayer.PlayEffectSound(SoundId.SelectTank);
        Lobby.OpenPopup(KXPOPUP.INVENTORY);
    }

    private Widget BuildStage()
    {
        var tanks = new ActionButton(At.Size(186, 66), "MAIN_TANKS", ButtonKind.Secondary, Opens(KXPOPUP.INVENTORY));
        // The lambda puts off reading Lobby until the click, which matters because the screens are
        // built before the lobby exists. Opens does the same for the other buttons.
        var merge = new ActionButton(tanks.Place, "MAIN_MERGE", ButtonKind.Secondary, () => Lobby.OpenUpgradePopup());
        tanks.Face.Add(newMark);
        // The left and right insets are the widths of the two side parts plus the margin, so the
        // stage keeps to the space between them. Changing the 290 here means changing it in
        // BuildActionSide too.
        return new Widget(At.Fill(Margin + SideWidth, 0, Margin + 290, 0))
        {
            new Widget(At.Center(StageShift, 20, 590, 540))
            {
                new TankWindow(At.Fill(0, 76, 0, 0)) { new KXSimpleClick { PointerClick = InspectTank } },
                _caption,
            },
            new Row(At.Bottom(StageShift, Margin + 6, 590, 66), 16) { new EaseIn(), tanks, merge },
        };
    }

    /// <summary>
    /// The rankings' card starts at 120, which leaves 16 below the profile card, as that ends at 20
    /// + 84 = 104.
    /// </summary>
    private Widget BuildPlayerSide() => new(At.LeftBand(Margin, SideWidth))
    {
        new EaseIn { From = new Vector2(-24, 0) },
        _profile,
        new Card(At.Fill(0, 120, 0, 124))
        {
            new Tabs(At.TopBand(10, 44, 10), ["MAIN_WORLD", "MAIN_COUNTRY"], ShowRanking),
            worldRankList,
            localRankList,
        },
        new KillMissionCard(At.BottomBand(Margin, 84)),
    };

    /// <summary>
    /// The gear is moved in by the gold counter's width plus 12, because the counter lies over this
    /// corner.
    /// </summary>
    private Widget BuildActionSide() => new(At.RightBand(Margin, 290))
    {
        new EaseIn { From = new Vector2(24, 0) },
        new IconButton(At.TopRight(GoldCounter.Width + 12, 20, 52, 52), "icons/gear", Opens(KXPOPUP.SETTING))
        {
            Name = "Settings",
        },
        new Column(At.TopRight(0, 120, TileWidth, 400), 16)
        {
            Tile("icons/medal", "MAIN_MEDALS", KXPOPUP.ACHIEVEMENT_POPUP, new AchievementNotiIcon()),
            Tile("icons/calendar", "MAIN_MISSION_3DAY", KXPOPUP.MISSION_3DAY, _missionMark),
            btnHallofframe,
        },
        new ActionButton(At.BottomBand(Margin + 6, 100), "MAIN_BATTLE", ButtonKind.Primary, Opens(KXPOPUP.MODE_SELECT)),
    };

    private void ShowRanking(int tab)
    {
        // Tab 0 is the world list; any other tab shows the country's.
        worldRankList.Active = tab == 0;
        localRankList.Active = tab != 0;
    }
}
