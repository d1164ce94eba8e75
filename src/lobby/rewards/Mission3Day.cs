namespace Tarnvox.Lobby;

/// <summary>
/// Kill targets on three days in a row, which earn a tank. It keeps nothing of its own, so it always speaks for the
/// live profile.
/// </summary>
public sealed class Mission3Day
{
    public const int Days = 3;
    public const int RewardLevel = 5;

    private const string StartKey = "3dayMissionStartDay";
    private const string KillsKey = "3dayMissionKill";
    private const string RewardedKey = "3dayMissionRewarded";

    private static readonly int[] missionTarget = [10, 15, 20];
    private static readonly int[] missionTargetTotal = [10, 25, 45];

    public static Mission3Day Instance { get; } = new();

    public bool IsRewardWaiting => GetCurrentDay() >= Days - 1 && GetKill() >= missionTargetTotal[^1];

    private static KXPlayerData Profile => KXPlayerData.Intance;

    private static KXProperty missionKill => Profile.GetProperty(KillsKey, 0);

    private static KXProperty missionStartDay =>
        Profile.GetProperty(StartKey) is { } stored && StoredDate.ParseDay(stored.stringValue) is not null
            ? stored
            : Profile.SetProperty(StartKey, StoredDate.Format(StoredDate.Today));

    public static int TargetOn(int day) => missionTarget[day];

    /// <summary>0 on the start day; negative if the clock has gone back.</summary>
    public int GetCurrentDay() => (StoredDate.Today - StoredDate.ParseDay(missionStartDay.stringValue)!.Value).Days;

    public int GetKill() => missionKill.intValue;

    /// <summary>The kills that count towards one day's own target.</summary>
    public int KillsOn(int day) => Math.Clamp(GetKill() - NeededBefore(day), 0, missionTarget[day]);

    /// <summary>Kills beyond today's target are not carried over. Does not save.</summary>
    public void AddKill(int kills)
    {
        if (GetCurrentDay() is >= 0 and < Days and var day)
        {
            missionKill.intValue = Math.Min(missionTargetTotal[day], GetKill() + kills);
        }
    }

    /// <summary>False if a past day's target was missed: the mission has then started again today.</summary>
    public bool CheckMission()
    {
        var day = GetCurrentDay();
        if (day >= 0 && GetKill() >= NeededBefore(day))
        {
            return true;
        }

        Clear();
        return false;
    }

    /// <summary>Starts the next mission and marks this one as paid. Call it in the batch that grants the tank.</summary>
    public void MarkRewarded()
    {
        Clear();
        Profile.SetProperty(RewardedKey, 1);
    }

    private static int NeededBefore(int day) => day == 0 ? 0 : missionTargetTotal[Math.Min(day, Days) - 1];

    private static void Clear()
    {
        missionStartDay.stringValue = StoredDate.Format(StoredDate.Today);
        missionKill.intValue = 0;
    }
}
