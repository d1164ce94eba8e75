namespace Tarnvox.Battle;

// The login, its reply, and the switch from the lobby to the battle.
public sealed partial class TankClient3
{
    private const int AnonymousRestriction = 1;
    private const string ArenaScenePrefix = "map_";

    /// <summary>Kept until a room has accepted it, so that a paid continue survives the fall-back to another room.</summary>
    private TankResurrectionData? _lastResurrectionData;
    private DateTime _gameStartUtcTime;
    private float _gameStartTime;

    /// <summary>The main thread has taken in the login's reply.</summary>
    private bool _isArenaReady;

    public string ingameNickName { get; private set; } = "";

    public int readyMyUID { get; private set; }

    /// <summary>The room's tables, which online may differ from the lobby's.</summary>
    public VLDatacontainer GameDataContainer { get; private set; } = new();

    public float shapeRadius { get; private set; } = 200;

    public int DASH_SPEED { get; private set; }

    public float DASH_SPEED_DOWN { get; private set; }

    /// <summary>The size of a tank at the last level, in percent.</summary>
    public int TANK_SIZE_MAX { get; private set; }

    public string TankDataTankID { get; private set; } = "";

    public int TankDataID { get; private set; }

    public int TankDataStartLevel { get; private set; }

    private string ConnectionKind => Analytics.Connection(gameMode, isSingleGame);

    private void TakeSelectedTank()
    {
        var owned = Profile.SelectedTank;
        TankDataID = owned.TankIndex;
        TankDataTankID = owned.Tank.id;
        TankDataStartLevel = owned.Level;
    }

    private void PacketConnected()
    {
        ingameNickName = _lobby.RestrictionLevel >= AnonymousRestriction ? KXPlayerData.RandomNickname() : Profile.PlayerNickName;
        _clientStat = ClientStat.CONNECTED;
        var flag = Profile.FlagWithin(Flags.Count);
        _client!.Send(
            new LoginRequest(ingameNickName, TankDataID, TankDataStartLevel, flag, Resurrection: _lastResurrectionData));
    }

    /// <summary>Runs on the delivering thread, so that the messages right behind the reply are not dropped.</summary>
    private void PacketLogin(KXNetClient client, BitReader inc)
    {
        ManagerLogger.getInstance().AddLogServer("Login!!");
        var reply = LoginReply.Read(inc);

        // Nothing can be shown without sound tables, so such a reply is left to the login's time-out.
        if (reply.GameData is not { } gameData)
        {
            return;
        }

        RoomChecks.Login(gameData, reply.MapRadius);
        var map = MapDataBase.Parse(reply.MapJson);
        if (_client == client && _clientStat == ClientStat.CONNECTED)
        {
            Post(client, () => StartLife(reply, gameData, map));
            Interlocked.CompareExchange(ref _clientStat, ClientStat.LOGIN_SUCCESS, ClientStat.CONNECTED);
        }
    }

    private void StartLife(LoginResult reply, VLDatacontainer gameData, MapDataBase map)
    {
        _clientStat = ClientStat.LOGIN_SUCCESS;
        _lastResurrectionData = null;
        readyMyUID = reply.Uid;
        Log.Info($"readyMyUID {readyMyUID}");
        Names.Set(readyMyUID, new PlayerInfo(ingameNickName, Profile.currentRank));
        shapeRadius = reply.MapRadius;
        GameDataContainer = gameData;
        UpdateGameSetting();
        if (!isSingleGame)
        {
            _opponents.SaveGameDataC(gameData);
        }

        Hud.Minimap.ShowWalls(map);
        _lobby.FindSceneLight(ActivateArena(map.sceneName))?.Enabled = true;
        _gameStartTime = Time.Now;
        if (continueCount == 0)
        {
            _gameStartUtcTime = NTPDate.Instance.Date;
        }

        Analytics.GameStart(TankDataTankID, TankDataStartLevel, continueCount, ConnectionKind);
        foreach (var row in Hud.TopRankList.Rows)
        {
            row.Hide();
        }

        _isArenaReady = true;
    }

    private void UpdateGameSetting()
    {
        var settings = GameDataContainer.gameSetting;
        DASH_SPEED = settings.GetData("DASH_SPEED");
        DASH_SPEED_DOWN = settings.GetData("DASH_SPEED_DOWN");
        TANK_SIZE_MAX = settings.GetData("TANK_SIZE_MAX");
    }

    /// <summary>A remote room may name a scene that is unknown here, or is no arena. The shipped arena stands in.</summary>
    private Scene ActivateArena(string name)
    {
        var isArena = name.StartsWith(ArenaScenePrefix, StringComparison.Ordinal) && Scenes.IsRegistered(name);
        var known = isArena ? name : MapDataBase.DefaultName;
        var scene = Scenes.Find(known) ?? Scenes.LoadAsync(known);
        StartRoutine(WaitForSceneLoad(scene));
        return scene;
    }

    private static IEnumerator<Wait> WaitForSceneLoad(Scene scene)
    {
        while (!scene.IsLoaded)
        {
            yield return Wait.Frame;
        }

        Log.Info("Setting active scene..");
        Scenes.Active = scene;
    }

    private void ShowBattle()
    {
        Hud.ShowConnection(isOnline: !isSingleGame);
        UICommonNotification.ResetAllNotify();
        Hud.InGamePanel.Active = true;
        Hud.ShowRound(gameMode == GAMEMODE.SINGLE1VS100);
        SetGameVisual(true);
        onGameStart?.Invoke(_gameStartTime);
        ShowKills(0, default);
        CloseLoadingScreen();
    }
}
