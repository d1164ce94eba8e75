namespace Tarnvox.ClientCore;

/// <summary>Gives a pooled effect its sound, played where the effect is placed.</summary>
public sealed class SoundEffect : Component
{
    public required int audioID { get; init; }

    protected override void OnSpawn() => SoundManager.Instance.PlaySFX3D(Transform.Position, audioID);
}
