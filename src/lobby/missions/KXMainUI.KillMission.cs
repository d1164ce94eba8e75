namespace Tarnvox.Lobby;

public sealed partial class KXMainUI
{
    public void OnMissionClear()
    {
        if (KillMission.Collect() is { } paid)
        {
            OpenPopup(KXPOPUP.MISSION_REWARD);
        }
    }
}
