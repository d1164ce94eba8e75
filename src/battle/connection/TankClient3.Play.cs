/*
 * Takes a press of play to a running battle, a result or the menu. The public entries settle
 * gameMode, then BeginGame clears the last outcome and starts Connecting, which launches doConnect
 * and waits until StartLife sets _isArenaReady or the time runs out. GiveUpLogin handles failure
 * and may queue another attempt on the in-process room. isConnecting spans an attempt and makes
 * BeginGame refuse a second one.
 */
namespace Tarnvox.Battle;

// The play entries, and the choice of a room.
public sealed partial class TankClient3
{
    private const int OfflineOnlyRestriction = 2;
    private const float LocalLoginSeconds = 8;
    private const float OnlineLoginSeconds = 3;

    public void OnConnect()
    {
        if (!RequireInternet())
        {
            return;
        }

        gameMode = GAMEMODE.DEFAULT;
        // An online game may fall back to the in-process room, and doConnect reuses a room that is
        // already there. One in another mode is therefore replaced now, after gameMode is set,
        // because RestartRoom reads it.
        if (ServerManager.currentServer is { gameMode: not GAMEMODE.DEFAULT })
        {
            RestartRoom();
        }

        BeginGame(isSingle: false);
    }

    public void OnConnectSingle()
    {
        gameMode = GAMEMODE.SINGLE1VS100;
        RestartRoom();
        BeginGame(isSingle: true);
    }

    /// <summary>Plays the last mode again.</summary>
    public void ReConnect()
    {
        if (gameMode == GAMEMODE.DEFAULT)
        {
            OnConnect();
        }
        else if (RequireInternet())
        {
            OnConnectSingle();
        }
    }

    private static bool RequireInternet()
    {
        var isReachable = Device.IsReachable;
        if (!isReachable)
        {
            Toasts.ShowDisconnected();
        }

        return isReachable;
    }

    private void RestartRoom()
    {
        InProcessRoom.Stop();
        ServerManager.ServerStart(gameMode, _lifetime.Token);
    }

    private void BeginGame(bool isSingle)
    {
        isGameOver = false;
        Hud.Round.HideEnding();
        _ledger.Clear();
        bestScoreUpdated = false;
        Log.Info($"isConnecting : {isConnecting}");
        if (isConnecting)
        {
            return;
        }

        if (_lobby.CurrentScreen is KXPOPUP.RESULT or KXPOPUP.RESULT_1VS100 or KXPOPUP.MODE_SELECT)
        {
            _lobby.ClosePopup();
        }

        _lobby.OpenPopup(KXPOPUP.LOADING);
        StartRoutine(Connecting(isSingle));
    }

    private IEnumerator<Wait> Connecting(bool isSingle)
    {
        isConnecting = true;
        Moves.Reset();
        _clientStat = ClientStat.WAITING;
        _isArenaReady = false;
        // isSingle picks the room, not the mode: a fall-back from online passes true while
        // gameMode stays DEFAULT, so it gets no round clock below.
        var isOffline = isSingle || !Device.IsReachable || _lobby.RestrictionLevel == OfflineOnlyRestriction;
        Log.Info($"ABTYPE : {_lobby.ABTYPE}, online : {!isOffline}");
        StartRoutine(doConnect(isOffline ? null : MasterServerManager.Instance.lastBestServer));
        if (gameMode == GAMEMODE.SINGLE1VS100)
        {
            single100_TimeCheck = Time.Now + Round1vs100.Seconds;
        }

        foreach (var wait in WaitConnecting())
        {
            yield return wait;
        }

        isConnecting = false;
        if (_isArenaReady)
        {
            Log.Info("game connected");
            ShowBattle();
        }
        else
        {
            GiveUpLogin();
        }
    }

    private IEnumerable<Wait> WaitConnecting()
    {
        // doConnect sets isSingleGame, so it has to start before this is read. If it must also
        // start a room, the 2 seconds of warm-up count too and leave about 6 of the 8.
        var limit = isSingleGame ? LocalLoginSeconds : OnlineLoginSeconds;
        for (var waited = 0f; !_isArenaReady && waited <= limit; waited += Time.DeltaTime)
        {
            yield return Wait.Frame;
        }
    }

    private void GiveUpLogin()
    {
        // Read before ClientShutDown clears _client. Null here means that the connection has
        // already ended, not that the login ran out of time.
        var wasRefused = _client is null;
        _client?.Disconnect(EndReason.LoginTimeout);

        // Another thread may be the one to read that end, and a reply that it has just posted must not start a life.
        ClientShutDown(EndReason.LoginTimeout);
        if (isSingleGame && continueCount > 0)
        {
            // The lives before the continue were played and paid for, so they still get their result.
            ShowResult(isExit: false);
        }
        else if (isSingleGame && !wasRefused)
        {
            GotoMainMenu();
            CloseLoadingScreen();
        }
        else
        {
            // Reached when an online login fails, or when the local room ended the connection
            // before any continue. The loading screen stays up for the next attempt.
            MasterServerManager.ResetServerList();
            ConnectAtEndOfFrame(isSingle: true);
        }
    }

    private void ConnectAtEndOfFrame(bool isSingle)
    {
        // Set at once, so that BeginGame turns away a press that comes before the queued attempt
        // starts.
        isConnecting = true;
        LateUpdaterLastOrder.AddAction(() => StartRoutine(Connecting(isSingle)));
    }

    private void CloseLoadingScreen()
    {
        if (_lobby.CurrentScreen == KXPOPUP.LOADING)
        {
            _lobby.ClosePopup();
        }
    }
}
