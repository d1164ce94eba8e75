namespace Tarnvox.Lobby;

/// <summary>The gold that a kill mission has paid, and the next target.</summary>
public sealed class MissionRewardScreen : LobbyScreen
{
    private readonly Label _next = new(At.BottomBand(80, 40), "", 19) { Color = Theme.Quiet };

    public MissionRewardScreen()
    {
        var amount = new Label(At.TopBand(176, 70), "", 56) { Color = Theme.Gold, Outline = 3 };
        var collect = new ActionButton(At.Bottom(0, 4, 280, 64), "KILL_MISSION_TAKE", ButtonKind.Primary);
        Add(new KXCommonPopup { btnYes = collect, mainText = amount });
        Add(new DialogFrame("KILL_MISSION_DONE", 520, 470, onClose: null,
            new Sunburst(At.Center(0, 92, 260, 260), Theme.Gold),
            new Image(At.Center(0, 92, 150, 150), "icons/coin_pile") { new EaseIn { FromScale = 0.4f, Seconds = 0.4f } },
            amount,
            _next,
            collect));
    }

    protected override void OnShow() => _next.SetPhrase("KILL_MISSION_NEXT", KillMission.Current.Target);
}
