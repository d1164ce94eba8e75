using Opponent = Tarnvox.Arena.GameRoom.SaveDataBotPlayer;

namespace Tarnvox.Battle;

/// <summary>
/// Remembers the players met online, whose names the bots of later offline games take. Its files are a convenience:
/// they are written off the main thread, one write at a time, and a failure is not worth the player's attention.
/// </summary>
public sealed class OpponentLog
{
    private const int MostKept = 300;
    private const float SaveInterval = 3;
    private const string GameDataFile = "lgd";

    private OrderedDictionary<string, Opponent> _lastestPlayerData = [];
    private float _lastestPlayerDataSaveTime;
    private Task _writing = Task.CompletedTask;

    public void LoadSnapData() => _lastestPlayerData = SavedBots.LoadSnapData(TankClient3.DATAPATH);

    public void AddSnapData(TankPlayer2 tank) => Add(new Opponent
    {
        nickname = tank.NickName,
        rankidx = tank.curRank,
        flagidx = tank.curFlag,
        skinid = tank.curSkin,
        startKillCount = tank.killcount,
        startLevel = tank.curLEVEL,
        tankid = tank.tankDataIdx,
        startHP = tank.hp,
        updatetime = Time.Clock.GetLocalNow().LocalDateTime,
    });

    public void Add(Opponent opponent)
    {
        _lastestPlayerData[opponent.nickname] = opponent;
        if (Time.Now - _lastestPlayerDataSaveTime > SaveInterval && _writing.IsCompleted)
        {
            _lastestPlayerDataSaveTime = Time.Now;
            var copy = _lastestPlayerData.Values.ToList();
            Write(folder => SavedBots.WriteOpponents(folder, MostRecent(copy)));
        }
    }

    /// <summary>Keeps the tables of the last online login.</summary>
    public void SaveGameDataC(VLDatacontainer gd) => Write(folder => ObjectGraph.Save(Path.Join(folder, GameDataFile), gd));

    /// <summary>Waits for the writes under way.</summary>
    public void Flush() => _writing.Wait();

    private static List<Opponent> MostRecent(List<Opponent> opponents) =>
        opponents.Count > MostKept ? [.. opponents.OrderBy(opponent => opponent.updatetime).TakeLast(MostKept)] : opponents;

    private void Write(Action<string> write)
    {
        var folder = TankClient3.DATAPATH;
        _writing = _writing.ContinueWith(_ =>
        {
            try
            {
                write(folder);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning(exception.Message);
            }
        });
    }
}
