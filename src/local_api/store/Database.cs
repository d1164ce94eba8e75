/*
 * Owns the SQLite connection and turns rows into JSON for the stores. Open is the way in: it
 * checks the file, creates the tables and replaces a damaged file. Execute, Rows and FirstRow take
 * no lock themselves, so requests run them inside InTransaction, which lets one thread in at a
 * time.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tarnvox.LocalApi;

/// <summary>The API's one connection. Statements name their arguments $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private const int BadSchema = 1;
    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private const string InMemory = ":memory:";

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    private Database(string path)
    {
        // Without pooling, Dispose really closes the file, which Open relies on when it moves a
        // damaged one.
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            if (Rows("PRAGMA integrity_check(1)")[0]!["integrity_check"]!.ToString() is not "ok" and var damage)
            {
                throw new SqliteException(damage, Corrupt);
            }

            // Runs before the outlines are compared, so that a new, empty file has its tables by
            // then.
            InTransaction(() => Execute(Schema.Script));
            // The in-memory database is exempt because SoundOutline itself opens one; checking
            // that too would recurse without end.
            if (path != InMemory && Outline() != SoundOutline())
            {
                throw new SqliteException("The tables are not the expected ones.", Corrupt);
            }
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>The title can't be left without an answer, so a damaged file is kept aside and a new one begun.</summary>
    public static Database Open(string path, Action<string> logError)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            // Only these four result codes count as damage. Any other error, such as a locked
            // file, goes to the caller and leaves the file where it is.
            return new Database(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is BadSchema or ReadOnly or Corrupt or NotADatabase)
        {
            var aside = $"{path}.unreadable-{Guid.NewGuid():N}";
            File.Move(path, aside);
            logError($"The rankings are unreadable and were kept as {aside}: {exception.Message}");
            // A second failure is not caught.
            return new Database(path);
        }
    }

    /// <summary>Runs one request's statements, alone, and keeps all of their changes or none.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        // The work must not call InTransaction again: the lock admits its own thread, but the
        // connection refuses a nested transaction. It must also finish before it returns, since
        // the commit follows at once.
        lock (_gate)
        {
            // Disposing a transaction that was not committed rolls it back, which covers any
            // exception from the work.
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object?[] arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteNonQuery();
    }

    /// <summary>Each row as an object with one member for each column.</summary>
    public JsonArray Rows(string sql, params object?[] arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new JsonArray();
        while (reader.Read())
        {
            var row = new JsonObject();
            for (var column = 0; column < reader.FieldCount; column++)
            {
                // Integers stay JSON numbers. Everything else becomes text, so a real number
                // arrives as a string and NULL as an empty one.
                row[reader.GetName(column)] = reader.GetValue(column) switch
                {
                    long number => number,
                    var other => other.ToString(),
                };
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>
    /// A JSON node can have only one parent, and this row belongs to the array. The clone has none,
    /// so a caller can put it into its reply. Null means no row.
    /// </summary>
    public JsonNode? FirstRow(string sql, params object?[] arguments) => Rows(sql, arguments).FirstOrDefault()?.DeepClone();

    public void Dispose()
    {
        // Waits for a running transaction to end before the connection closes.
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

    private static string SoundOutline()
    {
        using var fresh = new Database(InMemory);
        // Builds the expected outline from the same script, so a change to the schema needs no
        // second copy here.
        return fresh.Outline();
    }

    /// <summary>A damaged name in a table's definition passes the integrity check, and would fail every request.</summary>
    private string Outline() => Rows(Schema.Outline).ToJsonString();

    private SqliteCommand Command(string sql, object?[] arguments)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
        {
            // Arguments count from 1, so arguments[0] is $1. A null is sent as SQL NULL, which is
            // how Rankings.Top(null) satisfies "$1 IS NULL" and lists the world.
            command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
        }

        return command;
    }
}
