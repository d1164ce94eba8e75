using System.Text.Json.Nodes;

namespace Tarnvox.LocalApi;

/// <summary>The players, their games and their gifts. An id from elsewhere, as after a cloud load, opens its account.</summary>
internal sealed class Accounts(Database database, TimeProvider clock)
{
    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public string Create()
    {
        var muid = Guid.NewGuid().ToString("N")[^16..].ToUpperInvariant();
        Visit(muid, nation: 0);
        return muid;
    }

    /// <summary>Opens the account if it is new, and moves it to the player's current country.</summary>
    public void Visit(string muid, int nation) => database.Execute(
        """
        INSERT INTO accounts (muid, nation, created, updated) VALUES ($1, $2, $3, $3)
        ON CONFLICT DO UPDATE SET nation = $2, updated = $3 WHERE nation != $2
        """,
        muid, nation, Now);

    public void Record(FinishedGame game)
    {
        database.Execute(
            "INSERT OR IGNORE INTO accounts (muid, nation, created, updated) VALUES ($1, $2, $3, $3)",
            game.Muid, game.Nation, Now);
        var added = database.Execute(
            """
            INSERT OR IGNORE INTO games (muid, kills, total_kills, tank, version, started, ended, day)
            VALUES ($1, $2, $3, $4, $5, $6, $7, $8)
            """,
            game.Muid, game.Kills, game.TotalKills, game.Tank, game.Version, game.Started, game.Ended, DayOf(game));
        if (added > 0)
        {
            database.Execute(
                "UPDATE accounts SET nation = $2, nickname = $3, total_kills = $4, updated = $5 WHERE muid = $1",
                game.Muid, game.Nation, game.Nickname, game.TotalKills, Now);
        }
    }

    /// <summary>The platform is always the ordinary one: this API restricts nobody.</summary>
    public JsonNode? Info(string muid) => database.FirstRow(
        """
        SELECT muid, 'G' AS platform, nation, total_kills AS totalscore,
               coalesce((SELECT max(kills) FROM games WHERE muid = $1), 0) AS bestscore,
               coalesce((SELECT kills FROM games WHERE muid = $1 ORDER BY id DESC), 0) AS lastscore,
               datetime(updated, 'unixepoch') AS updatedate, datetime(created, 'unixepoch') AS createdate
        FROM accounts WHERE muid = $1
        """,
        muid);

    public JsonArray TakeGifts(string muid) =>
        database.Rows("UPDATE gifts SET delivered = 1 WHERE muid = $1 AND NOT delivered RETURNING seq, name, count", muid);

    // A record may arrive days late, and belongs to the day it was played; one with no believable end belongs to today.
    private int DayOf(FinishedGame game)
    {
        var ended = game.Ended > 0 ? Math.Min(game.Ended, Now) : Now;
        return Schema.Day(TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(ended), clock.LocalTimeZone));
    }
}
