/*
 * Picks how hard the bots press, and swaps in new game data while the room runs. RunCycle calls
 * ProcessUpdateGameData before its steps, under the cycle lock. Data found waiting is checked
 * against the tanks in play, then handed to the server, the settings and each tank.
 */
namespace Tarnvox.Arena;

public sealed partial class GameRoom
{
    internal RoomSettings Settings { get; private set; }

    /// <summary>How hard the bots press a human who joined at this room time.</summary>
    public AICheckData GetAICheck(float time)
    {
        var data = Server.GameDataContainer;
        var steps = Server.Context.IsSingleGame() ? data.aiCheckOffline : data.aiCheckOnline;
        var reached = steps[0];
        foreach (var step in steps)
        {
            // Needs at least one step, in ascending OverTime, which is in minutes. With steps at
            // 0, 2 and 5, a human 180 seconds in passes 0 and 120, stops at 300 and gets the step
            // for 2.
            if (Now - time <= step.OverTime * 60)
            {
                break;
            }

            reached = step;
        }

        return reached;
    }

    private void ProcessUpdateGameData()
    {
        if (TakeUpdateGameData() is { } data)
        {
            SwapGameData(data);
        }
    }

    /// <summary>A tank without its rows would break every step from here on.</summary>
    private void RequireTanksInPlay(VLDatacontainer data)
    {
        var rows = Server.GameDataContainer.tankData;
        if (!Tanks.TrueForAll(tank => Covers(tank.tankDataIdx, tank.curLEVEL))
            || !_newPlayers.All(player => Covers(player.tankid, player.startLevel)))
        {
            throw new InvalidDataException("The new game data lacks a tank or a level that is in play; the old data stays.");
        }

        bool Covers(int tankIdx, int level) => Tank.Fits(data, tankIdx, level) && data.tankData[tankIdx].id == rows[tankIdx].id;
    }

    private void SwapGameData(VLDatacontainer data)
    {
        // Must come before UseGameData, since it compares ids with the data still in use. If it
        // throws, nothing has changed yet, and RunCycle logs the failure.
        RequireTanksInPlay(data);
        Server.UseGameData(data);
        Settings = new RoomSettings(data.gameSetting);
        _itemManager.ReciveDataUpdated();
        Roster.ReciveDataUpdated();
        foreach (var tank in Tanks)
        {
            tank.SetTankData(tank.tankDataIdx);
        }

        Server.Context.WriteConsole?.Invoke("Gamedata update completed!");
    }
}
