using Identity = Tarnvox.Arena.GameRoom.SaveDataBotPlayer;

namespace Tarnvox.Arena;

/// <summary>The two files of identities in the data folder: the opponents met online, and the bots of the last room.</summary>
public static class SavedBots
{
    public const string OpponentsFile = "ld";
    public const string BotsFile = "bc";

    /// <summary>The opponents by nickname, in the file's order; none when the file is missing or cannot be read.</summary>
    public static OrderedDictionary<string, Identity> LoadSnapData(string dataPath)
    {
        var opponents = new OrderedDictionary<string, Identity>();
        if (TryLoad(Path.Join(dataPath, OpponentsFile)) is { } saved && saved.total <= saved.botPlayerList.Count)
        {
            foreach (var opponent in saved.botPlayerList.Take(saved.total))
            {
                opponents[opponent.nickname] = opponent;
            }
        }

        return opponents;
    }

    /// <summary>Replaces the opponents file. A failure is thrown, and leaves the old file as it was.</summary>
    public static void WriteOpponents(string dataPath, List<Identity> opponents) =>
        Write(Path.Join(dataPath, OpponentsFile), opponents);

    internal static void WriteBots(string dataPath, List<Identity> bots) => Write(Path.Join(dataPath, BotsFile), bots);

    private static void Write(string path, List<Identity> identities) =>
        ObjectGraph.Save(path, new GameRoom.SaveDataBotPlayerList { total = identities.Count, botPlayerList = identities });

    private static GameRoom.SaveDataBotPlayerList? TryLoad(string path)
    {
        try
        {
            return ObjectGraph.Load<GameRoom.SaveDataBotPlayerList>(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }
}
