namespace Tarnvox.Lobby;

/// <summary>The gold that a kill mission has paid, and the next target.</summary>
public sealed class MissionRewardScreen : LobbyScreen
{
    private readonly PrizeDialog _dialog = new("KILL_MISSION_DONE", "KILL_MISSION_TAKE");

    public MissionRewardScreen()
    {
        Add(new KXCommonPopup { btnYes = _dialog.Collect, mainText = _dialog.Amount });
        Add(_dialog);
    }

    protected override void OnShow() => _dialog.Note.SetPhrase("KILL_MISSION_NEXT", KillMission.Current.Target);
}
