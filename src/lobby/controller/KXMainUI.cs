namespace Tarnvox.Lobby;

/// <summary>The lobby's controller. Its object holds the whole lobby, and is switched off while a battle shows.</summary>
public sealed partial class KXMainUI : Component, ILobby
{
    private const int Unrestricted = -1;

    private readonly CancellationTokenSource _lifetime = new();
    private readonly RankingRefresh _rankings;

    static KXMainUI() => Statics.OnReset(() =>
    {
        statusOnline = isRankDirty = isRankIconDirty = isRankUpDirty = false;
        plvl = Unrestricted;
        OnInitComplete = null;
    });

    public KXMainUI()
    {
        _rankings = new RankingRefresh(RefreshRank);
        _stack = new ScreenStack(popups);
        canvasOverRoot = Canvas.Create("Overlay", Depths.Overlay, _goldCounter, coinRoot, busyOverlay);
        _coins = new CoinFlight(coinRoot, _goldCounter);
        CanvasObject = new SceneObject("Lobby")
        {
            this,
            new AchievementChecker(),
            Canvas.Create("Backdrop", Depths.Backdrop, new Backdrop()),
            Preview,
            Canvas.Create("Screens", Depths.Screens, [.. popups.Values]),
            canvasOverRoot,
        };
    }

    /// <summary>Raised once, when the start-up has ended.</summary>
    public static event Action? OnInitComplete;

    /// <summary>There from the lobby's creation on, which is after its screens were built.</summary>
    public static KXMainUI Instance { get; private set; } = null!;

    /// <summary>Always 0: set so at each creation of the lobby, and never to anything else.</summary>
    public static int ABTYPE { get; private set; }

    /// <summary>A ranking reply has succeeded.</summary>
    public static bool statusOnline { get; set; }

    /// <summary>The next refresh asks the game API for the rankings.</summary>
    public static bool isRankDirty { get; set; }

    /// <summary>A rank has been reached whose reward is unclaimed.</summary>
    public static bool isRankIconDirty { get; set; }

    /// <summary>The player has risen in rank and hasn't been told yet.</summary>
    public static bool isRankUpDirty { get; set; }

    /// <summary>The restriction level that the game API has set.</summary>
    public static int plvl { get; set; } = Unrestricted;

    public SceneObject CanvasObject { get; }

    /// <summary>Lies over every screen and both previews.</summary>
    public Widget canvasOverRoot { get; }

    public bool isLoadComplete { get; private set; }

    private static KXPlayerData Profile => KXPlayerData.Intance;

    private MainScreen Main => Screen<MainScreen>(KXPOPUP.MAIN);

    protected override void OnEnable()
    {
        BannerManager.Instance.GetNextBanner();
        Main.worldRankList.lastBanner = Main.localRankList.lastBanner = null;
        UpdateAPI();
        ProfileUpdate();
        _sceneLight?.Enabled = false;
    }

    protected override void OnAppQuit() => KXPlayerData.Save();

    protected override void OnDestroy()
    {
        _lifetime.Cancel();
        KXPlayerData.Replaced -= FollowNewProfile;
        Instance = null!;
    }
}
