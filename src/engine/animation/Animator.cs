namespace Tarnvox.Engine;

/// <summary>An animation state machine. It enters its first state whenever it is enabled; changes are cuts.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private AnimationState _current = states[0];
    private float _elapsed;

    public string State => _current.Name;

    /// <summary>1 or more once the current state has played through.</summary>
    public float NormalizedTime => _current.Seconds > 0 ? _elapsed / _current.Seconds : 1;

    public bool HasPlayed(string state) => State == state && NormalizedTime >= 1;

    /// <summary>Enters the state of that name, if there is one.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var state in states)
        {
            if (state.Name == trigger)
            {
                Enter(state);
                return;
            }
        }
    }

    protected override void OnEnable() => Enter(states[0]);

    protected override void Update()
    {
        if (NormalizedTime < 1 || _current.Loops)
        {
            _elapsed += Time.DeltaTime;
            ShowPose();
        }
        else if (_current.Next is { } next)
        {
            Enter(Named(next));
        }
    }

    private AnimationState Named(string name) => states.First(state => state.Name == name);

    private void Enter(AnimationState state)
    {
        _current = state;
        _elapsed = 0;
        ShowPose();
    }

    private void ShowPose() => _current.Pose?.Invoke(_current.Loops ? NormalizedTime % 1 : MathF.Min(NormalizedTime, 1));
}
