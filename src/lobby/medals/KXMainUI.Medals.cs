namespace Tarnvox.Lobby;

public sealed partial class KXMainUI
{
    public AchivementMedalDataList achivementMedalDataList { get; } = AchivementMedalDataList.Load();

    void ILobby.ReportRoundKills(int kills)
    {
    }

    void ILobby.ReportFirstPlace()
    {
    }

    void ILobby.ReportItem(ItemData item)
    {
    }
}
