/*
 * Picks an identity for each bot that joins a running room and hands it to room.AddNewPlayer.
 * AddLateBot finds a slot, then draws a name and, by weight, a profile and a tank. The selectors
 * in Odds are built once and return row numbers, which are looked up in Data, the current tables,
 * so ReciveDataUpdated has to run when those are replaced. Names circulate: UseBot takes one out
 * of _unusedPlayerData and UnuseBot puts one in.
 */
using static Tarnvox.Arena.GeneralFunctions;

namespace Tarnvox.Arena;

/// <summary>Decides who the bots are: their names, tanks, temperaments, flags and ranks.</summary>
internal sealed partial class BotRoster(GameRoom room)
{
    private const int LateFlagLimit = 119;

    /// <summary>
    /// The weights add up to 1000, so index 0 comes up 12% of the time and index 14 once in a
    /// thousand.
    /// </summary>
    private static readonly WeightedSelector<int> tankBotRankSelector =
        WeightedSelector.OfRows([120, 150, 150, 140, 100, 90, 70, 60, 50, 40, 15, 8, 4, 2, 1], weight => weight);

    /// <summary>Names free for the next bot: opponents met online who have no seat yet, and bots that died.</summary>
    private readonly List<string> _unusedPlayerData = [];

    private Odds _odds = new(room.Server.GameDataContainer);

    private VLDatacontainer Data => room.Server.GameDataContainer;

    /// <summary>The odds stay as the room began with them, unless their rows are gone.</summary>
    public void ReciveDataUpdated()
    {
        // A selector built on more rows than the table now has could draw a row number past its
        // end. Added rows are not drawn until the odds are rebuilt.
        if (Data.tankData.Length < _odds.Source.tankData.Length || Data.aiData.Length < _odds.Source.aiData.Length)
        {
            _odds = new Odds(Data);
        }
    }

    public void AddBot() => AddLateBot(level: null);

    public void AddBot1vs100(int curLevel) => AddLateBot(curLevel);

    public void UnuseBot(string name) => _unusedPlayerData.Add(name);

    /// <summary>Draws another tank row than the current one, if any can be drawn.</summary>
    public int GetChangeTankData(int currentTank)
    {
        var current = Data.tankData[currentTank];
        var others = WeightedSelector.OfRows(Data.tankData, row => row == current ? 0 : row.change_ratio);
        return others.Count == 0 ? currentTank : others.Select(rnd);
    }

    private void AddLateBot(int? level)
    {
        // The slot comes first because UseBot removes the name it takes from the list, and a full
        // room would then lose it.
        if (!TryFindSlot(out var slot))
        {
            return;
        }

        var profile = Data.aiData[_odds.tankBotAIDataSelector.Select(rnd)];
        var nickname = UseBot();
        var tank = _odds.tankBotWeightedSelector.Select(rnd);
        if (ManagerLogger.IsDebugEnabled)
        {
            room.Logger.AddLogDebug($"[BOT ADD] {nickname} : {profile.id} : {tank}");
        }

        room.AddNewPlayer(new NewPlayer(slot, nickname, tank, WithinLevelTable(level ?? Data.tankData[tank].start_level))
        {
            aiData = profile,
            flagidx = GetRandomInt(1, LateFlagLimit),
            rankidx = tankBotRankSelector.Select(rnd),
            ver = ProtocolVersion.Unstated,
        });
    }

    private string UseBot()
    {
        if (_unusedPlayerData.Count == 0)
        {
            return room.Server.DummyNames[GetRandomInt(room.Server.DummyNames.Count)];
        }

        var index = GetRandomInt(_unusedPlayerData.Count);
        var name = _unusedPlayerData[index];
        _unusedPlayerData.RemoveAt(index);
        return name;
    }

    /// <summary>
    /// Levels count from 1: with 50 rows, 0 becomes 1 and 60 becomes 50. An empty table makes
    /// Math.Clamp throw, as its maximum would be below its minimum.
    /// </summary>
    private int WithinLevelTable(int level) => Math.Clamp(level, 1, Data.levelNewData.Length);

    private bool TryFindSlot(out uint slot)
    {
        var found = room.FindEmptyEntitySlot();
        if (found < 0)
        {
            room.Logger.AddLogDebug("BOT ADD FAIL(SERVER FULL)");
        }

        // On failure slot holds a negative number cast to uint, so it means something only when
        // the result is true.
        slot = (uint)found;
        return found >= 0;
    }

    private sealed record Odds(VLDatacontainer Source)
    {
        public WeightedSelector<int> tankBotWeightedSelector { get; } =
            WeightedSelector.OfRows(Source.tankData, row => row.bot_create_ratio);

        public WeightedSelector<int> tankBotAIDataSelector { get; } =
            WeightedSelector.OfRows(Source.aiData, row => (int)row.create);
    }
}
