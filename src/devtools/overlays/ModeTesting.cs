/*
 * Shows two labels, one for the room's state and one for the bots' figures. LateUpdate reads both
 * from the static server and client on each frame, compares them with what was last shown, and
 * sets a label's text only when its value has changed.
 */
using System.Globalization;

namespace Tarnvox.DevTools;

/// <summary>Shows the state of the in-process room and, in a 1 vs 100 round, how hard its bots are.</summary>
public sealed class ModeTesting : Component
{
    private readonly Label _state = DebugScene.Text(At.BottomBand(26, 24));
    private readonly Label _round = DebugScene.Text(At.TopLeft(0, 330, 500, 500), fromTop: true);
    private GameRoom.RoomState? _shownState;
    private RoundFigures? _shownRound;

    protected override void OnCreate() =>
        Object.Add(Canvas.Create("Room", DebugScene.OverlayDepth, new Widget(At.TopLeft(0, 0, 400, 100)) { _state }, _round));

    protected override void LateUpdate()
    {
        var server = ServerManager.currentServer;
        var state = server?.currentGameRoom._roomState;
        if (state != _shownState)
        {
            _shownState = state;
            // A null state, when no server runs, turns into an empty string and so clears the
            // label.
            _state.Text = state.ToString()!;
        }

        // A state of Run can only come from a server, which is why server needs no null check
        // here.
        var isInRound = state == GameRoom.RoomState.Run && server!.gameMode == GAMEMODE.SINGLE1VS100;
        // Null outside such a round, which empties the label by the same rule as above.
        RoundFigures? round = isInRound ? RoundFigures.Now : null;
        if (round != _shownRound)
        {
            _shownRound = round;
            _round.Text = round.ToString()!;
        }
    }

    /// <summary>
    /// As a record struct it compares by value, so a change in one figure is enough to redraw the
    /// text.
    /// </summary>
    private readonly record struct RoundFigures(int? Kills, float Speed, float HitPoints, float Damage)
    {
        public static RoundFigures Now => new(
            TankClient3.instance?.myTank?.killcount,
            ServerManager.modeSpeedFilter,
            ServerManager.modeHPFilter,
            ServerManager.modeDamageFilter);

        public override string ToString() => (Kills is null ? "" : $"남은킬수 {Kills}/100\n")
            + $"BOT속도 : {Percent(Speed)}\nBOT체력 : {Percent(HitPoints)}\nBOT데미지 : {Percent(Damage)}";

        /// <summary>
        /// A share of 1.25 reads "125.00%", whatever the system's culture.
        /// </summary>
        private static string Percent(float share) => string.Create(CultureInfo.InvariantCulture, $"{share * 100:F2}%");
    }
}
