namespace Tarnvox.DevTools;

/// <summary>Flies straight ahead, and every so often starts again from where it began.</summary>
public sealed class SimpleBulletMove : Component
{
    private Vector3 _start;
    private float _progress;

    public float speed { get; init; } = 1;

    /// <summary>Seconds from one start to the next.</summary>
    public float interval { get; init; } = 3;

    public ParticleSystem? particle { get; init; }

    protected override void OnStart() => _start = Transform.Position;

    protected override void Update()
    {
        _progress += Time.DeltaTime;
        if (_progress > interval)
        {
            Transform.Position = _start;
            _progress = 0;
            particle?.Play();
        }

        Transform.Position += Transform.Forward * speed * Time.DeltaTime;
    }
}
