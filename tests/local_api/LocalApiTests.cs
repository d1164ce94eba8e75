/*
 * Runs the local API as a real HTTP server on a database in a temporary folder and checks its
 * replies, its stored rows and its handling of bad input. Each test gets its own server, folder
 * and clock. Most calls go through Call, which unwraps the reply; Sql looks into the database
 * directly, and Restart swaps the server while the folder stays.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tarnvox.LocalApi.Tests;

public sealed class LocalApiTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Stands still at noon on the 2nd of March 2026, so the times sent and the days ranked are
    /// fixed.
    /// </summary>
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
    /// <summary>
    /// Without a proxy, so that a proxy set on the machine cannot come between the test and the
    /// local server.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// The server reports its errors here. Dispose demands that it is empty, so a test that expects
    /// an error must take it out itself.
    /// </summary>
    private readonly ConcurrentQueue<string> _errors = new();
    private LocalApiServer _server;

    public LocalApiTests() => _server = Start();

    private string DatabasePath => _folder.File(LocalApiServer.DatabaseName);

    [Fact]
    public async Task ANewAccountFindsAnEmptyWorldAndTheTime()
    {
        var muid = (string)(await Call("UserCreate", null))["muid"]!;
        var reply = await Rank(muid, nation: 7);

        Assert.NotEqual(muid, (string?)(await Call("UserCreate", null))["muid"]);
        Assert.All(["USERRANK", "USERLOCALRANK", "USERDAYRANK", "gift"], list => Assert.Empty(reply[list]!.AsArray()));
        Assert.Equal(muid, (string?)reply["MYINFO"]!["muid"]);
        Assert.Equal(_clock.GetUtcNow().ToUnixTimeSeconds(), (long)reply["wedint"]!);
    }

    [Fact]
    public async Task AccountsRankByTheirBestGameInTheWorldAndInTheirCurrentCountryAcrossARestart()
    {
        await Upload("ann", nation: 1, kills: 30);
        await Upload("ann", nation: 1, kills: 5);
        // The name must come back as the text it is, and the table must still be there for the
        // next upload.
        await Upload("bob'; DROP TABLE games; --", nation: 2, kills: 40);
        await Upload("cy", nation: 1, kills: 30);
        // The ranking must therefore come from the file and not from memory.
        Restart();

        var reply = await Rank("cy", nation: 1);
        Assert.Equal(["bob'; DROP TABLE games; -- 40", "ann 30", "cy 30"], Rows(reply["USERRANK"]));
        Assert.Equal(["ann 30", "cy 30"], Rows(reply["USERLOCALRANK"]));
        // Equal scores still get places of their own: cy stands behind ann, third in the world and
        // second at home.
        Assert.Equal((3, 2), ((int)reply["MYRANK"]!["myrankscore"]!, (int)reply["MYRANK"]!["myranklocalscore"]!));

        // The country comes with the request, so an older game counts where the account is now.
        Assert.Equal(["cy 30"], Rows((await Rank("cy", nation: 3))["USERLOCALRANK"]));
    }

    [Fact]
    public async Task ARecordSentTwiceCountsOnce()
    {
        await Upload("ann", nation: 1, kills: 9);
        await Upload("ann", nation: 1, kills: 4);
        // The clock stands still, so all three uploads have the same times. The second differs in
        // its kills and counts; the third equals the first and does not, so the last score stays
        // 4.
        await Upload("ann", nation: 1, kills: 9);

        Assert.Equal(2L, Sql("SELECT count(*) FROM games"));
        Assert.Equal(4, (int)(await Rank("ann", nation: 1))["MYINFO"]!["lastscore"]!);
    }

    [Fact]
    public async Task EachOfTheLastSevenDaysHasTheBestGamePlayedOnIt()
    {
        // Kills run from 18 eight days ago down to 10 today, so the games of eight and seven days
        // ago are the best but must fall out of the list.
        for (var daysAgo = 8; daysAgo >= 0; daysAgo--)
        {
            await Upload("ann", nation: 1, kills: 10 + daysAgo, daysAgo);
        }

        await Upload("bob", nation: 1, kills: 99, daysAgo: 2);

        var champions = (await Rank("ann", nation: 1))["USERDAYRANK"];
        // Oldest day first. Two days ago bob's 99 takes the place of ann's 12.
        Assert.Equal(["ann 16", "ann 15", "ann 14", "ann 13", "bob 99", "ann 11", "ann 10"], Rows(champions));
        // Six days before the 2nd of March, since today is one of the seven.
        Assert.Equal(20260224, (int)champions![0]!["gamedate"]!);
    }

    [Fact]
    public async Task AGiftReachesItsAccountOnce()
    {
        await Rank("ann", nation: 1);
        Sql("INSERT INTO gifts (muid, name, count) VALUES ('ann', 'gold', 150)");

        Assert.Empty((await Rank("bob", nation: 1))["gift"]!.AsArray());
        // Fetching the gift also takes it off the list, so the next call finds none. The call for
        // bob in between does not use it up.
        Assert.Equal("""[{"seq":1,"name":"gold","count":150}]""", (await Rank("ann", nation: 1))["gift"]!.ToJsonString());
        Assert.Empty((await Rank("ann", nation: 1))["gift"]!.AsArray());
    }

    [Theory]
    [InlineData("UserRank", "")]
    [InlineData("UserRank", "null")]
    [InlineData("UserRank", "[1]")]
    [InlineData("UserRank", """{"muid":"","nation":"1"}""")]
    [InlineData("UserSet4", """{"muid":"ann","nation":"1","todayscore":"many","totalscore":"1","starttime":"1","endtime":"2"}""")]
    [InlineData("UserSet4", """{"muid":"ann","nation":"1","todayscore":"-1","totalscore":"1","starttime":"1","endtime":"2"}""")]
    public async Task ABadBodyGetsA400AndChangesNothing(string call, string body)
    {
        // Posted directly, because Call would turn the body into proper JSON and throw on the 400.
        using var reply = await _http.PostAsync(Address(call), new StringContent(body));

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        // This holds for the bodies with a good muid too: a bad score must not leave an account
        // behind.
        Assert.Equal(0L, Sql("SELECT count(*) FROM accounts"));
    }

    [Fact]
    public async Task ADamagedDatabaseIsKeptAsideAndTheApiStillAnswers()
    {
        const string Garbage = "This is no database, though it is long enough to have the header of one.";
        Restart(() => File.WriteAllText(DatabasePath, Garbage));
        await Rank("ann", nation: 1);

        Assert.Equal(Garbage, File.ReadAllText(Directory.GetFiles(_folder.Path, "*.unreadable-*").Single()));
        // Takes out one error. As Dispose checks that no other is left, this means exactly one was
        // reported.
        Assert.True(_errors.TryDequeue(out _));
    }

    [Fact]
    public async Task SoIsOneWhoseOnlyDamageIsALetterOfAColumnsName()
    {
        Restart(() =>
        {
            var bytes = File.ReadAllBytes(DatabasePath);
            // Turns the first "nickname" in the file into "kickname". The file still has the form
            // of a database, so the damage shows only when the column is looked for. If the name
            // were not found, the index of -1 would throw.
            bytes[bytes.AsSpan().IndexOf("nickname"u8)] = (byte)'k';
            File.WriteAllBytes(DatabasePath, bytes);
        });
        await Rank("ann", nation: 1);

        Assert.Single(Directory.GetFiles(_folder.Path, "*.unreadable-*"));
        Assert.True(_errors.TryDequeue(out _));
    }

    /// <summary>
    /// The server goes before the folder, since it works on a file in it. The check comes last, so
    /// a failure does not keep the rest from being released.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        _http.Dispose();
        _folder.Dispose();
        Assert.Empty(_errors);
    }

    /// <summary>
    /// Gives each row as name and score, such as "ann 30", in the order of the reply.
    /// </summary>
    private static IEnumerable<string> Rows(JsonNode? list) =>
        list!.AsArray().Select(row => $"{row!["nickname"]} {row["todayscore"]}");

    private LocalApiServer Start() => new(_folder.Path, _clock, _errors.Enqueue);

    /// <summary>
    /// The old server is disposed of first, so the action can change the database file while no
    /// server uses it.
    /// </summary>
    private void Restart(Action? meanwhile = null)
    {
        _server.Dispose();
        meanwhile?.Invoke();
        _server = Start();
    }

    /// <summary>
    /// Reads the address from the current server at each call, so it stays right after a restart.
    /// </summary>
    private string Address(string call) => $"{_server.Url}/api3/{call}/format/json";

    /// <summary>
    /// Fails on an HTTP error or a false STATUS, and returns only the RESDATA part. A null body
    /// sends a request without content.
    /// </summary>
    private async Task<JsonNode> Call(string call, object? body)
    {
        using var response = await _http.PostAsync(Address(call), body == null ? null : JsonContent.Create(body));
        var reply = (await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonNode>())!;
        Assert.True((bool)reply["STATUS"]!);
        return reply["RESDATA"]!;
    }

    private Task<JsonNode> Rank(string muid, int nation) => Call("UserRank", new { muid, nation = $"{nation}" });

    /// <summary>
    /// Uploads a game of one minute that ended the given number of days ago. The nickname is the
    /// muid, so Rows shows which account a row belongs to, and the numbers are sent as text.
    /// </summary>
    private Task<JsonNode> Upload(string muid, int nation, int kills, int daysAgo = 0)
    {
        var ended = _clock.GetUtcNow().AddDays(-daysAgo).ToUnixTimeSeconds();
        return Call("UserSet4", new
        {
            muid,
            nickname = muid,
            nation = $"{nation}",
            todayscore = $"{kills}",
            totalscore = "100",
            starttime = $"{ended - 60}",
            endtime = $"{ended}",
        });
    }

    private object? Sql(string statement)
    {
        // Without pooling the file is really closed with the connection. A pooled one could keep
        // it open and hinder its removal.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        return new SqliteCommand(statement, connection).ExecuteScalar();
    }
}
