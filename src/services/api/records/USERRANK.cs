using Tarnvox.Storage;

namespace Tarnvox.Services;

/// <summary>One row of a ranking.</summary>
[GraphClass(nameof(USERRANK))]
public sealed class USERRANK
{
    /// <summary>The day of the game as the number yyyyMMdd.</summary>
    public int gamedate;

    /// <summary>Always null; the cache files have a place for it.</summary>
    public object? muid;

    public string platform = "";
    public string version = "";

    /// <summary>A flag index.</summary>
    public int nation;

    public string nickname = "";

    /// <summary>The kills of this game.</summary>
    public int todayscore;

    public int totalscore;

    /// <summary>A tank id.</summary>
    public string tankskin = "";

    public string createdate = "";
    public int rank;

    internal static USERRANK Read(ReplyObject json) => new()
    {
        gamedate = json.Int(nameof(gamedate)),
        platform = json.Text(nameof(platform)),
        version = json.Text(nameof(version)),
        nation = json.Int(nameof(nation)),
        nickname = json.Text(nameof(nickname)),
        todayscore = json.Int(nameof(todayscore)),
        totalscore = json.Int(nameof(totalscore)),
        tankskin = json.Text(nameof(tankskin)),
        createdate = json.Text(nameof(createdate)),
        rank = json.Int(nameof(rank)),
    };
}
