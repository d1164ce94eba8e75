namespace Tarnvox.Lobby;

/// <summary>A sound for a widget that makes none of its own.</summary>
public static class KXSoundPlayer
{
    public static void PlayEffectSound(int idx) => SoundManager.Instance.PlaySFX(idx);
}
