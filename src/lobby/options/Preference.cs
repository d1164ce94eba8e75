namespace Tarnvox.Lobby;

/// <summary>A switch that is kept in the profile, and is on until the player says otherwise.</summary>
public sealed class Preference(string key, Action<bool> apply)
{
    private const int On = 1;
    private const int Off = 0;

    public static Preference Music { get; } = new("bgm", isOn => SoundManager.Instance.EnableBGM = isOn);

    public static Preference Effects { get; } = new("sfx", isOn => SoundManager.Instance.EnableSFX = isOn);

    public static Preference Reminders { get; } = new("push", isOn =>
    {
        if (isOn)
        {
            KXMainUI.SetLocalPush();
        }
        else
        {
            KXMainUI.CancelLocalPush();
        }
    });

    /// <summary>Setting it saves, and takes effect at once.</summary>
    public bool IsOn
    {
        get => KXPlayerData.Intance.GetProperty(key, On).intValue == On;
        set
        {
            KXPlayerData.Intance.SetProperty(key, value ? On : Off);
            Apply();
        }
    }

    /// <summary>Makes the game do what the live profile says.</summary>
    public void Apply() => apply(IsOn);
}
