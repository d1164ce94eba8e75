using System.Net;

namespace Tarnvox.Services;

/// <summary>The time in UTC from the best source at hand: a time server, else the game API, else this machine.</summary>
public sealed class NTPDate : Component, IDisposable
{
    public const int NTP_SERVER_PORT = 123;

    private const float NTP_TIMEOUT = 3;

    /// <summary>The seconds that the machine's date must gain on real time to tell of a sleep.</summary>
    private const float ShortestSleep = 60;

    private static readonly long LatestUnixTime = DateTimeOffset.MaxValue.AddYears(-1).ToUnixTimeSeconds();
    private static NTPDate? _instance;

    private CancellationTokenSource? _request;
    private DateTime? _ntpDate;
    private DateTimeOffset _deviceTimeAtUpdate;
    private DateTimeOffset _deviceTimeAtWedint;
    private long _wedint = -1;
    private float _updateTime;
    private float _lastSytemUptime;
    private bool _isTimeInitialized;

    static NTPDate() => Statics.OnReset(() => NTP_SERVER = null);

    public event Action? OnTimeInitialized;

    public event Action? OnTimeRequestError;

    /// <summary>Without one, the clock goes straight to its fall-back.</summary>
    public static DnsEndPoint? NTP_SERVER { get; set; }

    public static NTPDate Instance => _instance ??= Scenes.Persistent.Add(new SceneObject("ntpdate")).Add(new NTPDate());

    public ClockSource mode { get; private set; } = ClockSource.None;

    /// <summary>The game API's time in Unix seconds, from its last ranking reply; negative until one came.</summary>
    public long wedint
    {
        get => _wedint;
        set
        {
            _wedint = value;
            _deviceTimeAtWedint = Time.Clock.GetUtcNow();
        }
    }

    public bool IsTimeInitialized
    {
        get => _isTimeInitialized;
        set
        {
            var isFirst = value && !_isTimeInitialized;
            _isTimeInitialized = value;
            if (isFirst)
            {
                OnTimeInitialized?.Invoke();
            }
        }
    }

    public DateTime Date
    {
        get
        {
            _lastSytemUptime = Time.RealTime;
            return _ntpDate?.AddSeconds(_lastSytemUptime - _updateTime) ?? Time.Clock.GetUtcNow().UtcDateTime;
        }
    }

    private bool HasServerTime => _wedint >= 0 && _wedint <= LatestUnixTime;

    public void SetTime(DateTime time)
    {
        _ntpDate = time;
        _updateTime = Time.RealTime;
        _deviceTimeAtUpdate = Time.Clock.GetUtcNow();
        IsTimeInitialized = true;
    }

    /// <summary>Gives up the request under way, if any, and asks anew.</summary>
    public void Reset()
    {
        IsTimeInitialized = false;
        Dispose();
        StopAllRoutines();
        StartRoutine(RefreshNetworkTimeAsync());
    }

    /// <summary>Ends the request under way, and with it closes its socket.</summary>
    public void Dispose()
    {
        _request?.Cancel();
        _request = null;
    }

    protected override void OnCreate() => Reset();

    // Real time stands still while the machine sleeps, so every later game would be dated that much too early.
    protected override void Update()
    {
        var gained = (Time.Clock.GetUtcNow() - _deviceTimeAtUpdate).TotalSeconds - (Time.RealTime - _updateTime);
        if (IsTimeInitialized && _request == null && gained > ShortestSleep)
        {
            AdvanceServerTime();
            StartRoutine(RefreshNetworkTimeAsync());
        }
    }

    /// <summary>
    /// Carries the game API's time over the sleep, which only the machine's date has counted, so that a fall-back
    /// still lands on the present and still counts as the server's.
    /// </summary>
    private void AdvanceServerTime()
    {
        if (HasServerTime)
        {
            var sinceTold = (long)(Time.Clock.GetUtcNow() - _deviceTimeAtWedint).TotalSeconds;
            wedint = Math.Clamp(_wedint + sinceTold, 0, LatestUnixTime);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && IsTimeInitialized && Time.RealTime < _lastSytemUptime && _request == null)
        {
            StartRoutine(RefreshNetworkTimeAsync());
        }
    }

    protected override void OnDestroy()
    {
        Dispose();
        _instance = null;
    }

    private IEnumerator<Wait> RefreshNetworkTimeAsync()
    {
        _request = new CancellationTokenSource();
        var cancellation = _request.Token;
        var deadline = Time.RealTime + NTP_TIMEOUT;
        var answer = NTP_SERVER is { } server ? Task.Run(() => Sntp.Ask(server, cancellation)) : Task.FromResult<DateTime?>(null);

        // Always a frame at least: whoever created the clock is about to hand over the game API's time.
        yield return Wait.Until(() => answer.IsCompleted || Time.RealTime >= deadline);

        Dispose();
        if (answer is { IsCompletedSuccessfully: true, Result: { } time })
        {
            mode = ClockSource.Sntp;
            SetTime(time);
        }
        else
        {
            FallBack();
        }
    }

    private void FallBack()
    {
        mode = HasServerTime ? ClockSource.Server : ClockSource.Device;
        SetTime((mode == ClockSource.Server ? DateTimeOffset.FromUnixTimeSeconds(wedint) : Time.Clock.GetUtcNow()).UtcDateTime);
        OnTimeRequestError?.Invoke();
    }
}
