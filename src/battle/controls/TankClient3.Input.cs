/*
 * Turns the player's stick and buttons into messages to the room, and keeps the ammo clip and
 * reload button in step with the tank. Update calls GetInputAndSendItToServer only in a logged-in
 * life, then FinishReload, which ends the wait that InitReload began for the connection once the
 * tank has ammo.
 */
namespace Tarnvox.Battle;

// Sending the player's input.
public sealed partial class TankClient3
{
    private bool _isReloading;

    public PendingMoves Moves { get; } = new();

    /// <param name="idx">0 damage, 1 reload, 2 hit points. The room ignores these, so only the local counters change.</param>
    public void OnUpgrade(int idx)
    {
        if (myTank is not { } tank || tank.GetUpgradePoint() <= 0 || idx is < 0 or > 2)
        {
            return;
        }

        tank.curUpgradLevel_DMG += idx == 0 ? 1 : 0;
        tank.curUpgradLevel_RELOAD += idx == 1 ? 1 : 0;
        tank.curUpgradLevel_HP += idx == 2 ? 1 : 0;
        // idx is added to the packet type, so 2 sends the value two above UpgradeAction_DMG. The
        // range check above keeps it to these three.
        _client?.Send(new UpgradeAction(PacketType.UpgradeAction_DMG + (byte)idx, tank.uid));
    }

    public void InitReload()
    {
        Hud.Armoury.reloadBtn.Reset();
        _isReloading = true;
    }

    private void SetAmmo(TankPlayer2 tank)
    {
        Hud.Armoury.ammoClip.Show(!tank.isBoss);
        Hud.Armoury.ammoClip.SetAmmo(tank.curAmmo);
    }

    private void FinishReload()
    {
        if (_isReloading && myTank is { curAmmo: > 0 })
        {
            Hud.Armoury.reloadBtn.Interactable = true;
            _isReloading = false;
        }
    }

    private void GetInputAndSendItToServer()
    {
        if (myTank is not { } tank || _client is not { } client)
        {
            return;
        }

        var input = tank.InputProc();
        // TryAdd comes second because it numbers and stores the move for replay, which must not
        // happen without a direction. Its time limit holds back moves only, not dashes or shots.
        if (input.HasDirection && Moves.TryAdd(input, out var move))
        {
            // A stick at 90 degrees goes out as 270, about 4.71 radians.
            client.Send(
                new MoveMessage(tank.uid, float.DegreesToRadians(move.serverTargetAngle + 180), move.accel, move.inputSequence));
        }

        if (input.Dash)
        {
            client.Send(new DashRequest(tank.uid));
        }

        if (input.Fire)
        {
            if (tank.curAmmo == 1)
            {
                Hud.Armoury.reloadBtn.Interactable = false;
            }

            client.Send(new FireRequest(tank.uid));
        }
    }
}
