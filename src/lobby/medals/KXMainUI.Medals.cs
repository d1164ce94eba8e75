namespace Tarnvox.Lobby;

// The medal table, the toast, and what the battle reports for the medals.
public sealed partial class KXMainUI
{
    public AchivementMedalDataList achivementMedalDataList { get; } = AchivementMedalDataList.Load();

    public void OpenAchievementNoti(AchivementMedalData data) => canvasOverRoot.Add(KXNotiAchievement.Create(data));

    void ILobby.ReportRoundKills(int kills) => AchievementManager.Instance.UpdateAchievementRoundKill(kills);

    void ILobby.ReportFirstPlace() => AchievementManager.Instance.Count(AchivementMedalType.FirstPlace);

    void ILobby.ReportItem(ItemData item) => AchievementManager.Instance.UpdateAchievement(item);
}
