namespace Tarnvox.Battle;

/// <summary>Keeps an object's orientation while its parent turns.</summary>
public sealed class RotationLock : Component
{
    /// <summary>Unless given, the rotation that the object has when it comes to life.</summary>
    public Quaternion? saved_rotation { get; set; }

    protected override void OnCreate() => saved_rotation ??= Transform.Rotation;

    protected override void Update() => Restore();

    protected override void LateUpdate() => Restore();

    private void Restore() => Transform.Rotation = saved_rotation!.Value;
}
