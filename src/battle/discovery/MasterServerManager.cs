/*
 * Keeps a table of remote servers and picks the quickest one that can be joined. KeepChecking
 * calls UpdateFromMasterServer while no best server is known; the request puts mState in
 * MS_UPDATING, an arriving list moves it to GS_UPDATING, and Update ends either wait through
 * ReportResult. That hands the outcome to the stored callback and returns the state to IDLE.
 */
namespace Tarnvox.Battle;

/// <summary>Keeps an eye out for the best remote game server. Without one, battles run on the room in this process.</summary>
public sealed partial class MasterServerManager : Component
{
    // All in seconds.
    private const float MSUpdateWaitTime = 3;
    private const float GSUpdateWaitTime = 1;
    private const float UpdateRateSec = 1;
    private const float SearchInterval = 10;
    private const float RestInterval = 60;

    private static MasterServerManager? _instance;

    private readonly OrderedDictionary<long, GameServerInfo> _registeredHosts = [];
    private Action<bool, GameServerInfo?>? _onResult;
    private float _updateWaitTime;
    /// <summary>
    /// Lets the first request pass the rate check whatever the clock reads.
    /// </summary>
    private float _lastRequestTime = float.NegativeInfinity;
    private bool _isMasterAlive = true;

    public enum STATE
    {
        IDLE,
        MS_UPDATING,
        MS_UPDATE_FAIL,
        GS_UPDATING,
    }

    public static MasterServerManager Instance =>
        _instance ??= Scenes.Persistent.Add(new SceneObject("_MasterServerManager")).Add(new MasterServerManager());

    public GameServerInfo? lastBestServer { get; private set; }

    /// <summary>
    /// An assignment also zeroes the wait, even when the value is unchanged, so a state's time
    /// limit counts from its last setting.
    /// </summary>
    public STATE mState
    {
        get;
        private set => (field, _updateWaitTime) = (value, 0);
    }

    public static List<GameServerInfo> GetServerList() => [.. Instance._registeredHosts.Values];

    public static GameServerInfo? FindServer(string serverName) =>
        GetServerList().Find(host => host.gameServerName == serverName);

    /// <summary>The nearest server that answered and has room; of equals, the first listed.</summary>
    public static GameServerInfo? GetBestServer()
    {
        // canConnect stays false until a good pong arrives, so silent servers drop out. Of one at
        // 0.03 s with 8 of 8 players and one at 0.05 s with 5 of 8, the second is taken.
        var usable = GetServerList().Where(host => host.canConnect && host.currentPlayer < host.maxPlayer);
        var best = usable.MinBy(host => host.lastPing);
        foreach (var endPoint in best?.hostInfo ?? [])
        {
            Log.Info($"foundServer {endPoint}");
        }

        return best;
    }

    /// <summary>
    /// Clearing lastBestServer as well is what lets KeepChecking search again.
    /// </summary>
    public static void ResetServerList()
    {
        Instance._registeredHosts.Clear();
        Instance.lastBestServer = null;
    }

    /// <summary>Reading <see cref="Instance"/> starts the browser; this is for callers who want no more than that.</summary>
    public void Init()
    {
    }

    public STATE GetStatus() => mState;

    /// <param name="onCallBack">Learns whether the master server answered, and the best server.</param>
    public void UpdateFromMasterServer(Action<bool, GameServerInfo?> onCallBack, bool isForce = false)
    {
        // After a request at 20.0 s, one at 20.6 is answered from the table before this method
        // returns; one at 21.1 goes out if the state is back at IDLE. isForce skips both tests.
        if (isForce || (mState == STATE.IDLE && _lastRequestTime + UpdateRateSec < Time.RealTime))
        {
            Log.Info("### REQUESTING MASTER SERVER");
            _onResult = onCallBack;
            mState = STATE.MS_UPDATING;
            _lastRequestTime = Time.RealTime;
            RequestHostList();
        }
        else
        {
            Log.Info("### REQUESTING MASTER SERVER - CACHED");
            onCallBack(mState != STATE.MS_UPDATE_FAIL, GetBestServer());
            mState = STATE.IDLE;
        }
    }

    protected override void OnStart()
    {
        if (_masterClient is not null)
        {
            StartRoutine(KeepChecking());
        }
    }

    protected override void Update()
    {
        if (mState == STATE.MS_UPDATING && _updateWaitTime > MSUpdateWaitTime)
        {
            mState = STATE.MS_UPDATE_FAIL;
            ReportResult();
        }
        else if (mState == STATE.GS_UPDATING && _updateWaitTime > GSUpdateWaitTime)
        {
            ReportResult();
        }
        else
        {
            _updateWaitTime += Time.DeltaTime;
        }
    }

    private void ReportResult()
    {
        var onResult = _onResult;
        // Emptied before the call, so a later report, such as one for a list that came after the
        // time limit, doesn't run this callback again.
        _onResult = null;
        onResult?.Invoke(mState != STATE.MS_UPDATE_FAIL, GetBestServer());
        mState = STATE.IDLE;
    }

    private IEnumerator<Wait> KeepChecking()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        while (true)
        {
            if (!Device.IsReachable)
            {
                ResetServerList();
                yield return Wait.Seconds(SearchInterval);
                continue;
            }

            if (!_isMasterAlive)
            {
                // A failed request is followed by the 10 s below and then these 60 s, so the next
                // goes out about 70 s after it.
                yield return Wait.Seconds(RestInterval);
            }

            var isSearching = lastBestServer is null;
            if (isSearching)
            {
                UpdateFromMasterServer((answered, best) => (_isMasterAlive, lastBestServer) = (answered, best));
            }

            yield return Wait.Seconds(isSearching ? SearchInterval : RestInterval);
        }
    }
}
