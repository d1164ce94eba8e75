using Tarnvox.Desktop;

namespace Tarnvox.Benchmarks;

/// <summary>Times the frames of a stretch of play, and counts what the main thread allocates in it.</summary>
internal sealed class FrameMeter
{
    /// <summary>More than any run reaches, so that measuring allocates nothing.</summary>
    private const int MostFrames = 100_000;

    private readonly List<FrameTimes> _frames = new(MostFrames);
    private bool _isRunning;
    private long _bytesAtStart;
    private long _bytes;

    public double BytesPerFrame => Math.Round((double)_bytes / _frames.Count);

    public void Start()
    {
        _frames.Clear();
        _isRunning = true;
        _bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Stop()
    {
        _bytes = GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart;
        _isRunning = false;
    }

    public void Record(FrameTimes frame)
    {
        if (_isRunning)
        {
            _frames.Add(frame);
        }
    }

    public double FrameMs(int percentile) => Percentile(frame => frame.Total, percentile);

    /// <summary>The game's logic, without the drawing.</summary>
    public double UpdateMs(int percentile) => Percentile(frame => frame.Update, percentile);

    private double Percentile(Func<FrameTimes, TimeSpan> part, int percentile) =>
        Math.Round(Statistics.Percentile(_frames.Select(frame => part(frame).TotalMilliseconds), percentile), 2);
}
