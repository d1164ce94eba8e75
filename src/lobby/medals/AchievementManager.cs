namespace Tarnvox.Lobby;

/// <summary>
/// Awards medals as the player's counters move. It keeps no records of its own but reads the live profile's, so a
/// profile that takes its place is followed.
/// </summary>
public sealed partial class AchievementManager
{
    private static AchievementManager? _instance;

    private AchivementMedalDataList _table = new([], 0);

    static AchievementManager() => Statics.OnReset(() =>
    {
        _instance = null;
        OnUpdateSuccessCount = null;
    });

    private AchievementManager() => KXPlayerData.Replaced += () => Init(_table);

    public static event Action<int>? OnUpdateSuccessCount;

    public static AchievementManager Instance => _instance ??= new AchievementManager();

    /// <summary>The medals that were earned in this run and haven't been announced yet, oldest first.</summary>
    public Queue<AchivementMedalData> CompleteAchievement { get; } = new();

    /// <summary>How many rewards are waiting.</summary>
    public int SuccessCount { get; private set; }

    /// <summary>A <see cref="MedalStatus"/> for each uid.</summary>
    public byte[] AchievementStatus => Profile.achievement ??= [];

    private static KXPlayerData Profile => KXPlayerData.Intance;

    public void Init(AchivementMedalDataList table)
    {
        using var batch = KXPlayerData.Batch();
        _table = table;
        CompleteAchievement.Clear();
        Array.Resize(ref Profile.achievement, Math.Max(table.max, AchievementStatus.Length));
        CreateCounters();
        UpdateAchievement();
        UpdateAchievementCount();
    }

    public (AchivementMedalData[] Medals, byte[] Statuses) GetAchievement() => (_table.dataList, AchievementStatus);

    public MedalStatus StatusOf(AchivementMedalData medal) => (MedalStatus)AchievementStatus[medal.uid];

    public void UpdateAchievement() => Complete(medal => GetTargetValue(medal.mission));

    public void UpdateAchievement(AchivementMedalType kind) => Complete(kind, GetTargetValue(kind));

    public void UpdateAchievementRoundKill(int roundKill) => Complete(AchivementMedalType.SingleBattleKills, roundKill);

    public void UpdateAchievementObtainTank(int tankLevel) => Complete(AchivementMedalType.ObtainTanks, tankLevel);

    /// <summary>Does not save: the mark is to reach the disk together with its reward.</summary>
    public void UpdateAchievement(int uid, MedalStatus status)
    {
        AchievementStatus[uid] = (byte)status;
        UpdateAchievementCount();
    }

    public void UpdateAchievementCount()
    {
        SuccessCount = AchievementStatus.AsSpan().Count((byte)MedalStatus.Waiting);
        OnUpdateSuccessCount?.Invoke(SuccessCount);
    }

    private void Complete(AchivementMedalType kind, int reached) =>
        Complete(medal => medal.mission == kind ? reached : NoCounter);

    private void Complete(Func<AchivementMedalData, int> progressOf)
    {
        var queued = CompleteAchievement.Count;
        foreach (var medal in _table.dataList)
        {
            if (StatusOf(medal) == MedalStatus.Open && progressOf(medal) >= medal.targetValue)
            {
                AchievementStatus[medal.uid] = (byte)MedalStatus.Waiting;
                CompleteAchievement.Enqueue(medal);
            }
        }

        if (CompleteAchievement.Count > queued)
        {
            KXPlayerData.Save();
            UpdateAchievementCount();
        }
    }
}
