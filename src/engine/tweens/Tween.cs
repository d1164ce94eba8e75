/*
 * Adds up frame time and hands the eased progress to a callback until the time is up, it is
 * cancelled or its owner is destroyed. Tweens calls Advance once an update and afterwards drops
 * what IsDone marks.
 */
namespace Tarnvox.Engine;

/// <summary>Moves a number from one value to another over time, or just waits. Made by <see cref="Tweens"/>.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Action<float>? _apply;
    private Easing _easing = Ease.Linear;
    private Action? _completed;
    private float _elapsed;

    internal Tween(SceneObject? owner, float duration, Action<float>? apply)
    {
        Owner = owner;
        _duration = duration;
        _apply = apply;
    }

    public bool IsDone { get; private set; }

    internal SceneObject? Owner { get; }

    public Tween WithEase(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween OnComplete(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>
    /// OnComplete's callbacks don't run for a tween cancelled between updates.
    /// </summary>
    public void Cancel() => IsDone = true;

    internal void Advance()
    {
        IsDone |= Owner is { IsDestroyed: true };
        _elapsed += Time.DeltaTime;
        if (IsDone)
        {
            return;
        }

        try
        {
            // A duration of 0 finishes on the first update, before anything is divided by it.
            var finished = IsDone = _elapsed >= _duration;
            _apply?.Invoke(finished ? 1 : _easing(_elapsed / _duration));
            if (finished)
            {
                _completed?.Invoke();
            }
        }
        catch (Exception exception)
        {
            // A callback that throws ends its own tween, and the others go on.
            Cancel();
            Log.Exception(exception);
        }
    }
}
