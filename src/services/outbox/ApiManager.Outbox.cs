using Tarnvox.ClientCore;

namespace Tarnvox.Services;

// Finished games wait in a queue that the outbox file mirrors, and leave it only once the game API has accepted them.
public sealed partial class ApiManager
{
    private const float FirstLookSeconds = 1;
    private const float IdleSeconds = 2;
    private const float RetrySeconds = 10;

    /// <summary>After this many failures in a row, the uploads rest until the next launch.</summary>
    private const int MostFailures = 10;

    private Queue<LogT> _levelLogQueue = new();
    private SaveFile? _outbox;
    private float _nextRequestTime;
    private bool _isRequestRunning;
    private int _retryCount;

    /// <summary>The game API has accepted this record, so the rankings may have changed.</summary>
    public event Action<LogT>? RecordAccepted;

    /// <summary>The records not accepted yet, oldest first.</summary>
    public IReadOnlyCollection<LogT> levelLogQueue => _levelLogQueue;

    public void LoadEvent()
    {
        _outbox = new SaveFile("lhdde");
        _levelLogQueue = new Queue<LogT>(_outbox.Read(KXFB.LevelLog.UnPack) ?? []);
    }

    public void AddEvent(LogT log)
    {
        if (_outbox == null)
        {
            LoadEvent();
        }

        _levelLogQueue.Enqueue(log);
        SaveEvent();
    }

    protected override void OnStart() => _nextRequestTime = Time.RealTime + FirstLookSeconds;

    protected override void Update()
    {
        if (_isRequestRunning || _retryCount >= MostFailures || Time.RealTime < _nextRequestTime)
        {
            return;
        }

        if (_levelLogQueue.TryPeek(out var oldest))
        {
            RequestLevelSet(oldest);
        }
        else
        {
            _nextRequestTime = Time.RealTime + IdleSeconds;
        }
    }

    private void SaveEvent()
    {
        _outbox!.Write(() => KXFB.LevelLog.Pack(_levelLogQueue));
        _nextRequestTime = 0;
    }

    private void RequestLevelSet(LogT log)
    {
        _isRequestRunning = true;
        Post(API_SET, UploadBody.Of(log, NTPDate.Instance.mode), RequestComplete);
    }

    private void RequestComplete(HttpResult result)
    {
        _isRequestRunning = false;
        if (result.Outcome != HttpOutcome.Success)
        {
            Log.Error((result.Outcome == HttpOutcome.ErrorStatus ? ": HTTP Error: " : ": Error: ") + result.Text);
            _retryCount++;
            _nextRequestTime = Time.RealTime + RetrySeconds;
            return;
        }

        _retryCount = 0;
        if (_levelLogQueue.TryDequeue(out var accepted))
        {
            SaveEvent();
            RecordAccepted?.Invoke(accepted);
        }
    }
}
