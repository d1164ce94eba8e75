/*
 * Tests the outbox, where ApiManager.AddEvent stores records in the file lhdde until the API has
 * accepted them. While frames run, the oldest record goes out in a request of its own; once
 * accepted it leaves the file, RecordAccepted is raised and the next one follows. OnDisk reads the
 * file anew and SentScores parses the requests seen, so tests can compare what is kept with what
 * was sent. Todayscore serves as the record's number.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tarnvox.Services.Tests;

public sealed class OutboxTests : ServiceTest
{
    private static readonly LogT Full = new()
    {
        Muid = "A1",
        Nation = "82",
        Platform = "G",
        Userkey = "A2",
        Nickname = "Zoë",
        Todayscore = 12,
        Tankskin = "fox",
        Totalscore = 340,
        Killsno1 = 1,
        Killsno2 = 2,
        Killsno3 = 3,
        Gameplaytime = 754,
        Starttime = 4_000_000_000,
        Endtime = 4_000_000_754,
        Version = "1.0",
        Userdata = "profile",
        Tempdata = "lives",
    };

    private string OutboxPath => Data.File("lhdde");

    private List<LogT> OnDisk => KXFB.LevelLog.UnPack(File.ReadAllBytes(OutboxPath));

    /// <summary>
    /// A record that is tried again appears once for each attempt.
    /// </summary>
    private IEnumerable<int> SentScores =>
        Api.Requests.Select(request => int.Parse((string)JsonNode.Parse(request.Body)!["todayscore"]!));

    [Fact]
    public void ARecordGoesOutAsEighteenTextsWithTheClocksPresentSource()
    {
        ApiManager.Instance.AddEvent(Full with { Nickname = null, Version = "" });
        // Set only after the record was added, so the wed in the body below reflects the clock at
        // sending time.
        NTPDate.Instance.wedint = 1;
        Run(2);

        var request = Assert.Single(Api.Requests);
        Assert.Equal("POST /api3/UserSet4/format/json HTTP/1.1", request.Line);
        Assert.Equal(
            """
            {
              "muid": "A1",
              "nation": "82",
              "platform": "G",
              "userkey": "A2",
              "nickname": null,
              "todayscore": "12",
              "tankskin": "fox",
              "totalscore": "340",
              "killsno1": "1",
              "killsno2": "2",
              "killsno3": "3",
              "gameplaytime": "754",
              "starttime": "4000000000",
              "endtime": "4000000754",
              "version": "",
              "wed": "2",
              "userdata": "profile",
              "tempdata": "lives"
            }
            """,
            request.Body);
    }

    [Fact]
    public void TenFailuresRestTheUploadsAndTheNextLaunchDeliversOldestFirst()
    {
        Api.Reply = ScriptedApi.Http(503, "");
        Add(1, 2, 3);
        Run(35);
        Assert.Equal(4, Api.Requests.Count);

        Api.Reply = "";
        Run(200);
        Add(4);
        Run(20);
        // Record 1 took all ten tries, so 2 and 3 never overtook it, and adding 4 did not wake the
        // uploads.
        Assert.Equal(Enumerable.Repeat(1, 10), SentScores);
        for (var attempt = 0; attempt < 10; attempt++)
        {
            // The first four tries met the 503, the other six a connection closed without an
            // answer.
            ExpectError(attempt < 4 ? ": HTTP Error: " : ": Error: ");
        }

        Restart();
        Api.Requests.Clear();
        Api.Reply = ScriptedApi.Http(200, "whatever");
        var accepted = new List<(int Score, int StillOnDisk)>();
        ApiManager.Instance.RecordAccepted += record => accepted.Add((record.Todayscore, OnDisk.Count));
        Run(1.5);

        Assert.Equal([1, 2, 3, 4], SentScores);
        // The count is taken inside the event: 3 left after record 1 means that it was already out
        // of the file by then.
        Assert.Equal([(1, 3), (2, 2), (3, 1), (4, 0)], accepted);
    }

    [Fact]
    public async Task AtEveryMomentEachRecordIsInTheFileOrWithTheApi()
    {
        const int Records = 40;
        // Creates the file before the watcher starts, since OnDisk throws when there is none.
        Add(1);
        var added = 1;

        // What a reader sees at some instant is what a process killed at that instant would leave.
        var watcher = Task.Run(() =>
        {
            while (Api.Requests.Count < Records)
            {
                var promised = Volatile.Read(ref added);
                // The order of the reads matters. A number is promised only once Add has returned,
                // and the file is read before the requests, since a record leaves the file only
                // after it was sent. The other way round, record 7 could be sent and removed
                // between the two reads and seem lost.
                var kept = OnDisk.Select(record => record.Todayscore).Concat(SentScores);
                Assert.Empty(Enumerable.Range(1, promised).Except(kept));
            }
        });
        while (added < Records)
        {
            Add(added + 1);
            Interlocked.Increment(ref added);
            Run(0.1);
        }

        Run(2);
        Assert.Equal(Enumerable.Range(1, Records), SentScores);
        await watcher;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(300)]
    public void AnUnreadableOutboxIsKeptAside(int length)
    {
        // Each length must be within the size of the packed file, or the range itself would throw.
        var cutOff = KXFB.LevelLog.Pack([Full, Full])[..length];
        File.WriteAllBytes(OutboxPath, cutOff);
        Add(5);

        ExpectError("lhdde");
        Assert.Equal(5, Assert.Single(OnDisk).Todayscore);
        Assert.Equal(cutOff, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Data.Path, "lhdde.unreadable*"))));
    }

    [Fact]
    public void TheSchemaCompilerReadsTheFileAsWeDo()
    {
        LogT[] records = [Full, new LogT(), new LogT { Nickname = "" }];
        Array.ForEach(records, ApiManager.Instance.AddEvent);
        Assert.Equal(records, OnDisk);

        var schema = Path.Join(AppContext.BaseDirectory, "outbox.fbs");
        // Needs flatc on the search path and outbox.fbs beside the test assembly.
        using var flatc = Process.Start(
            "flatc", ["--json", "--strict-json", "--raw-binary", "-o", Data.Path, schema, "--", OutboxPath]);
        flatc.WaitForExit();

        // flatc leaves out members at their default, so the expected JSON drops null and 0 as
        // well. The empty nickname of the third record is no default and must be there.
        var withoutDefaults = new JsonSerializerOptions { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault };
        var read = JsonNode.Parse(File.ReadAllText(OutboxPath + ".json"))!["History"];
        Assert.True(JsonNode.DeepEquals(JsonSerializer.SerializeToNode(records, withoutDefaults), read), read?.ToJsonString());
    }

    private static void Add(params int[] scores) =>
        Array.ForEach(scores, score => ApiManager.Instance.AddEvent(Full with { Todayscore = score }));

    private void Restart()
    {
        // Start resets the process-wide services, so the API address is set again before LoadEvent
        // picks up what the last run left in the file.
        GameLoop.Start(Clock, seed: 1);
        ApiManager.API_URL = Api.Url;
        ApiManager.Instance.LoadEvent();
    }
}
