namespace Tarnvox.Lobby;

public sealed class Mission3Day
{
    public static Mission3Day Instance { get; } = new();

    /// <summary>For the main screen's badge.</summary>
    public bool IsRewardWaiting => false;

    public void AddKill(int kills)
    {
    }

    public bool CheckMission() => true;
}
