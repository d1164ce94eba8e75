namespace Tarnvox.Battle;

/// <summary>
/// A replica chases a target that jumps once in every room step, so it spurts and slackens ten times a second, and
/// under a camera that follows it the whole field would judder. This is the small shift that cancels the ripple: it
/// leads to the mean place over the last step, carried forward by half of that step's travel so that nothing lags.
/// </summary>
internal sealed class StepRipple
{
    private const float Period = GameRoom.StepSeconds;

    /// <summary>The frames of the last period, newest first.</summary>
    private readonly List<(Vector3 Travel, float Seconds)> _frames = [];

    public void Clear() => _frames.Clear();

    /// <summary>Takes in one frame's travel, and gives the shift for that frame.</summary>
    public Vector3 Cancel(Vector3 travel, float seconds)
    {
        if (seconds > 0)
        {
            _frames.Insert(0, (travel, seconds));
        }

        var (shift, age, count) = (Vector3.Zero, 0f, 0);
        while (count < _frames.Count && age < Period)
        {
            var frame = _frames[count++];
            var within = MathF.Min(frame.Seconds, Period - age);
            shift += frame.Travel * (within / frame.Seconds * ((age + within / 2) / Period - 0.5f));
            age += frame.Seconds;
        }

        _frames.RemoveRange(count, _frames.Count - count);
        return shift;
    }
}
