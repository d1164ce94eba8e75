namespace Tarnvox.Battle;

/// <summary>A component that wants to know when a <see cref="TankBullet"/> strikes its object.</summary>
public interface IHittable
{
    void Hit();
}

/// <summary>A pooled bullet that needs no room: it flies by itself in the xy plane, as far as its range.</summary>
public sealed class TankBullet : Component
{
    public const string TargetTag = "Player";

    private Vector2 _startPos;

    public required float speed { get; init; }

    public required float range { get; init; }

    public Trail? trail { get; init; }

    public bool isDead { get; private set; }

    /// <summary>The engine finds no contacts, so whoever fires the bullet reports them.</summary>
    public void Touch(SceneObject other)
    {
        if (!isDead && other.Tag == TargetTag)
        {
            other.Get<IHittable>()?.Hit();
            isDead = true;
        }
    }

    protected override void OnCreate() => OnSpawn();

    protected override void OnSpawn()
    {
        trail?.Clear();
        _startPos = Transform.Position.AsVector2();
        isDead = false;
    }

    protected override void Update()
    {
        Transform.Position += Transform.Forward * speed * Time.DeltaTime;
        isDead |= Vector2.Distance(Transform.Position.AsVector2(), _startPos) > range;
    }

    protected override void LateUpdate()
    {
        if (isDead)
        {
            Object.Pool?.Despawn(Object);
        }
    }
}
