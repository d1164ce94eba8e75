namespace Tarnvox.Arena;

// The fields of these records, their order included, are the file format.
public sealed partial class GameRoom
{
    /// <summary>Who a bot is, or who an opponent met online was.</summary>
    [GraphClass("VLServer.Server.GameRoom+SaveDataBotPlayer")]
    public sealed class SaveDataBotPlayer
    {
        public string nickname = "";
        public int tankid;
        public int skinid;
        public int aiIdx;
        public int flagidx;
        public int rankidx;
        public int startLevel;
        public int startKillCount;

        /// <summary>-1 means full.</summary>
        public float startHP;

        /// <summary>When the battle client last saw the player, in local time. The room leaves it unset.</summary>
        public DateTime updatetime;
    }

    [GraphClass("VLServer.Server.GameRoom+SaveDataBotPlayerList")]
    public sealed class SaveDataBotPlayerList
    {
        public int total;
        public List<SaveDataBotPlayer> botPlayerList = [];
    }
}
