namespace Tarnvox.Battle;

/// <summary>The battle as the player's side runs it: one connection at a time, from the play button to the result.</summary>
public sealed partial class TankClient3 : Component
{
    private const int TableCapacity = 512;

    private readonly ILobby _lobby;
    private readonly CancellationTokenSource _lifetime = new();

    // Written on the main thread and on the thread that delivers messages.
    private volatile ClientStat _clientStat;
    private volatile KXNetClient? _client;
    private volatile bool _appIsPause;

    public TankClient3(ILobby lobby, BattleView view)
    {
        _lobby = lobby;
        View = view;
        Bullets = new FieldBullets(view.bulletPrefab);
        _popups = new BattlePopups(view.Hud);
    }

    /// <summary>A life has begun, at this engine time.</summary>
    public static event Action<float>? onGameStart;

    /// <summary>A life has ended, at this engine time.</summary>
    public static event Action<float>? onGameEnd;

    public static TankClient3? instance { get; private set; }

    public static string DATAPATH => App.DataPath;

    public BattleView View { get; }

    public ClientStat clientStat => _clientStat;

    public KXNetClient? Client => _client;

    public GAMEMODE gameMode { get; private set; }

    /// <summary>This game runs on the room in this process.</summary>
    public bool isSingleGame { get; private set; }

    public bool isConnecting { get; private set; }

    /// <summary>The 1 vs 100 round has ended.</summary>
    public bool isGameOver { get; private set; }

    /// <summary>A developer's switch: it drops every in-game message and holds the in-process room still.</summary>
    public bool _isNetworkSkip { get; init; }

    private BattleHud Hud => View.Hud;

    private bool IsInGame => _clientStat is ClientStat.LOGIN_SUCCESS or ClientStat.DISCONNECT_READY;

    private static KXPlayerData Profile => KXPlayerData.Intance;

    public void SetGameVisual(bool isVisible)
    {
        if (isVisible)
        {
            Hud.TopRankList.Active = gameMode != GAMEMODE.SINGLE1VS100;
        }

        View.Active = isVisible;
        _lobby.SetVisible(!isVisible);
    }

    protected override void OnCreate()
    {
        instance = this;
        SetGameVisual(false);
        Hud.CloseClicked += OpenQuitPopup;
        Hud.Armoury.UpgradeClicked += OnUpgrade;
        _opponents.LoadSnapData();
    }

    protected override void OnStart()
    {
        MasterServerManager.Instance.Init();
        ActivateArena(MapDataBase.DefaultName);
        foreach (var id in CountedItems)
        {
            Profile.GetProperty(id, 0);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        // The notices that end the shells in flight are dropped during a pause.
        Bullets.Clear();

        // What came in over the network meanwhile is stale, so it is read while still paused.
        if (!paused && !isSingleGame && _client is { } client)
        {
            GotMessage(client);
        }

        _appIsPause = Hud.Away.Active = paused;
    }

    protected override void OnAppQuit()
    {
        InProcessRoom.Stop();
        ClientShutDown("");
    }

    protected override void OnDestroy()
    {
        ClientShutDown("");
        _lifetime.Cancel();
        _opponents.Flush();
        instance = null;
    }
}
