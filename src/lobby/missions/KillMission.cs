namespace Tarnvox.Lobby;

/// <summary>The endless chain of kill targets, and the gold that each pays.</summary>
public readonly record struct KillMission(int Number, int Kills = 0)
{
    private const string NumberKey = "KILLMISSION";
    private const string KillsKey = "KILLMISSIONCOUNT";
    private const int LastRising = 20;

    public static KillMission Current =>
        new(Math.Max(Profile.GetProperty(NumberKey, 1).intValue, 1), Profile.GetProperty(KillsKey, 0).intValue);

    public int Target => Number == 1 ? 1 : Number <= LastRising ? 5 * Number - 5 : 100;

    public int Reward => Number <= LastRising ? 100 * Number + 100 : 2200;

    public int Progress => Math.Min(Kills, Target);

    public bool IsComplete => Kills >= Target;

    private static KXPlayerData Profile => KXPlayerData.Intance;

    public static void AddKills(int kills) => Profile.SetProperty(KillsKey, Current.Kills + kills);

    /// <summary>Pays the mission if it is complete, without telling the gold labels. Spare kills are dropped.</summary>
    public static KillMission? Collect()
    {
        using var batch = KXPlayerData.Batch();
        var mission = Current;
        if (!mission.IsComplete)
        {
            return null;
        }

        Profile.SetProperty(NumberKey, mission.Number + 1);
        Profile.SetProperty(KillsKey, 0);
        Profile._coin = Profile.CoinPlus(mission.Reward);
        return mission;
    }
}
