/*
 * Tops up the room's bots from Update, which takes one of two paths for the manager's whole life,
 * fixed by whether the constructor made stageData. The endless path fills free seats. The staged
 * path waits for the player's tank, moves the stage on by kills, then replaces missing bots. Both
 * share _lastBotCheckTime through TryStartCheck, and Batch limits how many join in one check.
 */
namespace Tarnvox.Arena;

/// <summary>Decides when bots join: it keeps the endless arena full, and runs the stages of a 1 vs 100 round.</summary>
public sealed class BotManager
{
    private const int KillsToWin = 100;
    private const double StageCheckInterval = 1;

    private readonly GameRoom _room;
    private double _lastBotCheckTime;
    private Tank? _playerTank;

    internal BotManager(GameRoom room)
    {
        _room = room;
        if (room.Is1vs100)
        {
            stageData = new SingleStageData();
            Publish(stageData.GetStage());
        }
    }

    /// <summary>Null in the endless arena.</summary>
    public SingleStageData? stageData { get; }

    internal void Update()
    {
        if (stageData is not null)
        {
            UpdateSingle100(stageData);
        }
        else
        {
            UpdateDefault();
        }
    }

    internal void AddBotPlayer() => _room.Roster.AddBot();

    private static void Publish(SingleStageItem stage)
    {
        // These members are static, so a stage's values are not kept per room.
        ServerManager.modeDamageFilter = stage.demage / 100;
        ServerManager.modeHPFilter = stage.hp / 100;
        ServerManager.modeSpeedFilter = stage.speed / 100;
    }

    private void UpdateDefault()
    {
        if (TryStartCheck(_room.Settings.BOT_CHECK))
        {
            for (var count = Batch(_room.Server._maxClient - _room.GetEntityCount()); count > 0; count--)
            {
                AddBotPlayer();
            }
        }
    }

    private void UpdateSingle100(SingleStageData stages)
    {
        if (_playerTank is null)
        {
            _playerTank = _room.GetCurrentPlayer();
            return;
        }

        var missingKills = KillsToWin - (int)_playerTank.killCount;
        // With a targetTankCount of 80 the stage starts at 20 kills, as 100 - 20 = 80. One update
        // moves on by one stage at most, and a boss joins outside the interval and the batch
        // limit.
        if (stages.GetNextStage() is { } next && missingKills <= next.targetTankCount)
        {
            stages.currentStage++;
            Publish(next);
            if (next.bossLevel > 0)
            {
                _room.Roster.AddBot1vs100(next.bossLevel);
            }
        }

        if (TryStartCheck(StageCheckInterval))
        {
            // Towards the end the arena holds just the bots that are left to kill.
            var wanted = Math.Min(SingleStageData.maxBotCount, missingKills);
            // At 95 kills, wanted is at most 5. A surplus of bots makes the count negative, and
            // the loop adds none.
            for (var count = Batch(wanted - _room.GetEntityBotCount()); count > 0; count--)
            {
                _room.Roster.AddBot1vs100(stages.GetStage().createLevel);
            }
        }
    }

    private bool TryStartCheck(double interval)
    {
        if (_lastBotCheckTime + interval > _room.Now)
        {
            return false;
        }

        _lastBotCheckTime = _room.Now;
        return true;
    }

    private int Batch(int missingBots) => Math.Min(missingBots, _room.Settings.BOT_ADD_COUNT);
}
