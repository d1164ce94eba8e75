using System.Text.Json.Nodes;

namespace Tarnvox.LocalApi;

internal sealed class Rankings(Database database, TimeProvider clock)
{
    private const int ListLength = 100;
    private const int ChampionDays = 7;
    private const string Row =
        "gamedate, 'G' AS platform, version, nation, nickname, todayscore, totalscore, tankskin, createdate";

    /// <summary>The best accounts of one country, or of the world.</summary>
    public JsonArray Top(int? nation) => database.Rows(
        $"""
        SELECT {Row}, iif($1 IS NULL, world_rank, country_rank) AS rank
        FROM standings WHERE $1 IS NULL OR nation = $1 ORDER BY world_rank LIMIT $2
        """,
        nation, ListLength);

    /// <summary>The best game of today and of each of the six days before it, oldest first.</summary>
    public JsonArray Champions() => database.Rows(
        $"SELECT {Row}, 1 AS rank FROM results WHERE place_of_day = 1 AND gamedate BETWEEN $1 AND $2 ORDER BY gamedate",
        Schema.Day(clock.GetLocalNow().AddDays(1 - ChampionDays)), Schema.Day(clock.GetLocalNow()));

    /// <summary>Empty for an account without a game.</summary>
    public JsonNode Standing(string muid) => database.FirstRow(
        """
        SELECT 100 * world_rank / players AS percentage, world_rank AS myrankscore, country_rank AS myranklocalscore,
               todayscore AS mybestscore
        FROM standings WHERE muid = $1
        """,
        muid) ?? new JsonObject();
}
