/*
 * Seats the first bots of a room, and describes the living ones as the same kind of identity.
 * LoadBotDataNew walks the usable opponents first, gives each a career by its seat number, and
 * puts the names that get no seat into _unusedPlayerData, from which later bots draw. Made-up
 * identities take the seats left over. Both kinds pass through AddLoadBotPlayer, whose false
 * result means that the room has no free slot.
 */
using static Tarnvox.Arena.GeneralFunctions;
using Identity = Tarnvox.Arena.GameRoom.SaveDataBotPlayer;

namespace Tarnvox.Arena;

// A new arena should look as if it had been running for a while: a few veterans lead a field of newcomers.
internal sealed partial class BotRoster
{
    private const int SavedVeterans = 2;
    private const int SavedNewcomers = 6;
    private const int SavedVeteranTopLevel = 40;
    private const int DummyVeterans = 3;
    private const int DummyVeteranTopLevel = 35;
    private const int VeteranKillLimit = 60;
    private const int NewcomerTopLevel = 10;
    private const int NewcomerKillLimit = 2;
    private const int FirstFlagLimit = 142;

    /// <summary>Fills all seats but one: with opponents met online as far as they go, then with made-up ones.</summary>
    public void LoadBotDataNew(IEnumerable<Identity> opponents)
    {
        var seats = room.Server._maxClient - 1;
        var seated = 0;
        var isFull = false;
        foreach (var opponent in opponents.Where(IsUsable))
        {
            // Once the table is full, the rest wait for seats that come free.
            if (!isFull && seated < seats)
            {
                // seated grows only after a success, so it is both the count so far and the seat
                // number that SavedCareer judges.
                isFull = !AddLoadBotPlayer(opponent, SavedCareer(opponent, seated));
                if (!isFull)
                {
                    seated++;
                    continue;
                }
            }

            _unusedPlayerData.Add(opponent.nickname);
        }

        room.Logger.AddLogHighlight("totalbot " + seated);
        string[] names = [.. room.Server.DummyNames];
        Shuffle(names);
        for (; seated < seats; seated++)
        {
            // The last three seats go to veterans: of 19 seats, numbers 16 to 18, if opponents
            // have not taken them. The modulo below reuses names when there are fewer of them than
            // seats.
            var career = seated >= seats - DummyVeterans ? Veteran(DummyVeteranTopLevel) : Newcomer();
            if (!AddLoadBotPlayer(MakeUp(names[seated % names.Length]), career))
            {
                return;
            }
        }
    }

    /// <summary>The identities of the bots that are alive, bosses aside.</summary>
    public List<Identity> DescribeLiveBots() =>
    [
        .. from tank in room.Tanks
           let profile = Array.IndexOf(Data.aiData, tank.aiData)
           where tank.isBot && !tank.isDead && !tank.isBoss && profile >= 0
           let info = room.PlayerNameArray[tank.uid]!
           select new Identity
           {
               // aiIdx is a position in the current table, so the filter above leaves out a bot
               // whose profile is not in it.
               nickname = info.nickname,
               tankid = tank.tankDataIdx,
               skinid = tank.skinIdx,
               aiIdx = profile,
               flagidx = tank.flagidx,
               rankidx = info.rank,
               startLevel = tank.curLEVEL,
               startKillCount = (int)tank.killCount,
               startHP = tank.hp,
           },
    ];

    private static (int Level, int Kills) SavedCareer(Identity saved, int seat) => seat switch
    {
        < SavedVeterans => Veteran(SavedVeteranTopLevel),
        < SavedVeterans + SavedNewcomers => Newcomer(),
        _ => (saved.startLevel, saved.startKillCount),
    };

    private static (int Level, int Kills) Veteran(int topLevel)
    {
        var kills = GetRandomInt(VeteranKillLimit);
        // Half the kills is the lower bound, so 50 kills give at least level 26. Kills stay below
        // 60, which keeps that bound at 29 or less, under both top levels; a kill limit above 70
        // could lift it to 35.
        return (GetRandomInt(kills / 2, topLevel) + 1, kills);
    }

    private static (int Level, int Kills) Newcomer() => (GetRandomInt(NewcomerTopLevel) + 1, GetRandomInt(NewcomerKillLimit));

    /// <summary>
    /// An identity names its rows by index, and they must exist in the current tables. The cast to
    /// uint turns a negative aiIdx into a huge number, so one comparison checks both ends.
    /// </summary>
    private bool IsUsable(Identity saved) =>
        Tank.Fits(Data, saved.tankid, saved.startLevel) && (uint)saved.aiIdx < Data.aiData.Length && saved.startKillCount >= 0;

    private Identity MakeUp(string nickname) => new()
    {
        nickname = nickname,
        flagidx = GetRandomInt(FirstFlagLimit),
        tankid = _odds.tankBotWeightedSelector.Select(rnd),
        aiIdx = GetRandomInt(Data.aiData.Length),
    };

    private bool AddLoadBotPlayer(Identity identity, (int Level, int Kills) career)
    {
        if (!TryFindSlot(out var slot))
        {
            return false;
        }

        // Level and kills come from career and the rank is drawn anew; the identity's own values
        // for these are not read here.
        room.AddNewPlayer(new NewPlayer(slot, identity.nickname, identity.tankid, WithinLevelTable(career.Level))
        {
            aiData = Data.aiData[identity.aiIdx],
            isLoadBot = true,
            skinid = identity.skinid,
            flagidx = identity.flagidx,
            rankidx = tankBotRankSelector.Select(rnd),
            startKillCount = career.Kills,
        });
        return true;
    }
}
