/*
 * Advances an iterator from wait to wait. Step runs it to its next yield and keeps the yielded
 * wait; Resume adds up frame time and steps again once the duration has passed. An iterator that
 * ends or throws goes through Stop, which lowers the owner's count once.
 */
namespace Tarnvox.Engine;

/// <summary>A sequence of steps spread over frames.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private float _waited;
    private int _lastFrame;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        _steps = steps;
        Owner = owner;
        owner?.RoutineCount += 1;
    }

    public bool IsDone { get; private set; }

    internal Component? Owner { get; }

    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            Owner?.RoutineCount -= 1;
        }
    }

    internal void Resume()
    {
        // The step taken at the start counts too.
        if (IsDone || _lastFrame == Time.FrameCount)
        {
            return;
        }

        _waited += Time.DeltaTime;
        if (_waited >= _wait.Duration)
        {
            Step();
        }
    }

    internal void Step()
    {
        try
        {
            // _waited is kept, so the next Resume asks again.
            if (_wait.Condition?.Invoke() == false)
            {
                return;
            }

            _lastFrame = Time.FrameCount;
            // Excess is dropped: 0.5 s at 0.2 s a frame ends at 0.6.
            _waited = 0;
            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
