/*
 * Holds the SQLite text for a store of accounts, games and gifts. Script creates the tables and
 * two views stacked on them: results joins each game to its account and numbers it within the
 * account and within the day, and standings keeps the games numbered first in their account and
 * ranks those. Outline reads columns and foreign keys back from the database, so layouts can be
 * compared without comparing SQL text.
 */
namespace Tarnvox.LocalApi;

/// <summary>The tables. Times are Unix seconds; a day is a local date written as the number yyyyMMdd.</summary>
internal static class Schema
{
    /// <summary>
    /// The tables stay in the database, while the temporary views belong to one connection: run
    /// this once on each, since creating the views again there fails. Because standings ranks after
    /// the best game is chosen, an account with games of 40 and 55 kills takes one place, by its
    /// 55.
    /// </summary>
    public const string Script = """
        CREATE TABLE IF NOT EXISTS accounts (
            muid        TEXT PRIMARY KEY,
            nation      INTEGER NOT NULL,
            nickname    TEXT NOT NULL DEFAULT '',
            total_kills INTEGER NOT NULL DEFAULT 0,
            created     INTEGER NOT NULL,
            updated     INTEGER NOT NULL
        );

        CREATE TABLE IF NOT EXISTS games (
            id          INTEGER PRIMARY KEY,
            muid        TEXT NOT NULL REFERENCES accounts,
            kills       INTEGER NOT NULL,
            total_kills INTEGER NOT NULL,
            tank        TEXT NOT NULL,
            version     TEXT NOT NULL,
            started     INTEGER NOT NULL,
            ended       INTEGER NOT NULL,
            day         INTEGER NOT NULL,
            -- A record comes again when its acceptance was lost on the way back.
            UNIQUE (muid, kills, total_kills, started, ended)
        );

        CREATE TABLE IF NOT EXISTS gifts (
            seq       INTEGER PRIMARY KEY,
            muid      TEXT NOT NULL,
            name      TEXT NOT NULL,
            count     INTEGER NOT NULL,
            delivered INTEGER NOT NULL DEFAULT 0
        );

        -- Every game with its player, and its places; of two equal games the earlier one leads.
        CREATE TEMP VIEW results AS
        SELECT id, muid, day AS gamedate, version, nation, nickname, kills AS todayscore,
               accounts.total_kills AS totalscore, tank AS tankskin, datetime(created, 'unixepoch') AS createdate,
               row_number() OVER (PARTITION BY muid ORDER BY kills DESC, id) AS place_of_account,
               row_number() OVER (PARTITION BY day ORDER BY kills DESC, id) AS place_of_day
        FROM games JOIN accounts USING (muid);

        -- Every account's best game.
        CREATE TEMP VIEW standings AS
        SELECT *,
               row_number() OVER (ORDER BY todayscore DESC, id) AS world_rank,
               row_number() OVER (PARTITION BY nation ORDER BY todayscore DESC, id) AS country_rank,
               count(*) OVER () AS players
        FROM results WHERE place_of_account = 1;
        """;

    /// <summary>Every column and what it refers to, however the script that made it was worded.</summary>
    public const string Outline = """
        SELECT tables.name AS owner, columns.*, keys."table" AS target
        FROM sqlite_schema AS tables
        JOIN pragma_table_info(tables.name) AS columns
        LEFT JOIN pragma_foreign_key_list(tables.name) AS keys ON keys."from" = columns.name
        WHERE tables.name IN ('accounts', 'games', 'gifts') ORDER BY owner, cid
        """;

    /// <summary>
    /// Year 2024, month 3, day 7 gives 20240000 + 300 + 7 = 20240307, so numeric order is date
    /// order. The argument's own offset decides which day it is.
    /// </summary>
    public static int Day(DateTimeOffset local) => local.Year * 10000 + local.Month * 100 + local.Day;
}
