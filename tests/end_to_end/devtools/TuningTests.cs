/*
 * Talks to the game's EngineHttpListener over HTTP and checks both the reply and the tables that
 * the running room uses. The constructor sets the variables before any launch, and a test that
 * wants other settings changes them before it launches. Send starts the request on another thread
 * while Finish keeps running frames, so the game can answer from its own loop. Edited produces
 * altered tables without touching the loaded ones, which lets the tests prove a refusal by
 * comparing references.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Tarnvox.Arena;
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.DevTools;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>The tuning listener over real HTTP, during a battle.</summary>
public sealed class TuningTests : HeadlessGame
{
    private const string AccessKey = "open sesame";

    private readonly HttpClient _http = new();

    public TuningTests() => (Variables["TARNVOX_TUNING_ENABLED"], Variables["TARNVOX_TUNING_KEY"]) = ("true", AccessKey);

    /// <summary>
    /// Looked up at each use, because a test may launch twice and the listener of the first launch
    /// must not be mistaken for that of the second.
    /// </summary>
    private static EngineHttpListener? Listener => Scenes.Persistent.Root.GetInChildren<EngineHttpListener>();

    private static GameServer Server => ServerManager.currentServer!;

    [Fact]
    public void TablesSentBackChangeNothingAndAChangedSpeedShowsInThisRoomAndTheNext()
    {
        LaunchBattle();
        Assert.Contains(Listener!.Url, UiDriver.Texts());
        var player = Server.currentGameRoom.GetCurrentPlayer()!;
        var speed = player.speed;
        // The query is there to show that the path is recognised without it.
        var (status, type, shipped) = Send("GET", "getStat?from=test");
        Assert.Equal((200, "application/json"), (status, type));

        // A round trip must be lossless: the same text comes back, and the player's speed stays
        // exactly equal.
        Assert.Equal(200, Send("POST", "setStat", shipped).Status);
        Frame();
        Assert.Equal(shipped, Send("GET", "getStat").Body);
        Assert.Equal(shipped, GameDataJson.Serialize(Server.GameDataContainer));
        Assert.Equal(speed, player.speed);

        // Only the player's own tank is changed. Doubling is exact in floating point, so the speed
        // can be compared without a tolerance.
        var faster = Edited(data => data.tankData[player.tankDataIdx].moveSpeed *= 2);
        Assert.Equal(200, Send("POST", "setStat", faster).Status);
        Frame();
        Assert.Equal(2 * speed, player.speed);

        // The second room is built from nothing, so it shows that the replacement outlives the
        // room that received it.
        ServerManager.ServerStop();
        ServerManager.ServerStart(GAMEMODE.SINGLE1VS100);
        Assert.Equal(faster, GameDataJson.Serialize(Server.GameDataContainer));
    }

    [Fact]
    public void ARefusedRequestChangesNothing()
    {
        LaunchBattle();
        var shipped = DesignData.Asset.data;
        var good = Edited(data => data.tankData[0].moveSpeed *= 2);
        var player = Server.currentGameRoom.GetCurrentPlayer()!;
        // The player is grown first because the cases that shorten or reverse the tank table are
        // to be refused for the tanks then in play.
        player.GetEXP(1_000_000);
        (string Why, int Status, string Method, string Path, string? Body, string? Key)[] cases =
        [
            ("no key", 403, "POST", "setStat", good, null),
            ("a wrong key", 403, "POST", "setStat", good, AccessKey + "!"),
            ("a wrong key comes before a bad body", 403, "POST", "setStat", "{", "open"),
            ("not JSON", 400, "POST", "setStat", "{", AccessKey),
            ("no tables", 400, "POST", "setStat", "{}", AccessKey),
            ("a null table", 400, "POST", "setStat", """{"tankData":null}""", AccessKey),
            ("too long", 400, "POST", "setStat", good + new string(' ', 1 << 20), AccessKey),
            ("a level is gone", 400, "POST", "setStat", Edited(data => data.levelNewData = data.levelNewData[..^1]), AccessKey),
            ("tanks in play are gone", 400, "POST", "setStat", Edited(data => data.tankData = data.tankData[..1]), AccessKey),
            ("tanks in play have moved", 400, "POST", "setStat", Edited(data => Array.Reverse(data.tankData)), AccessKey),
            ("a tank has no model", 400, "POST", "setStat", Edited(data => data.tankData[0].prefabName = "yak"), AccessKey),
            ("the wrong method", 404, "GET", "setStat", null, AccessKey),
            ("the wrong method", 404, "POST", "getStat", good, AccessKey),
            ("an unknown path", 404, "GET", "stats", null, AccessKey),
            ("no development host", 502, "GET", "", null, null),
        ];
        // The body padded with 1,048,576 spaces is still valid JSON, so only its length can earn
        // the 400.
        foreach (var (why, status, method, path, body, key) in cases)
        {
            // The reason stands on both sides of the comparison only so that a failure names its
            // case.
            Assert.Equal((why, status), (why, Send(method, path, body, key).Status));
            // A frame runs before the check, so that a replacement that was merely put off would
            // show as well.
            Frame();
            Assert.Same(shipped, Server.GameDataContainer);
        }

        // The same body and key are otherwise acceptable, so the declared character set alone
        // decides here.
        Assert.Equal(400, Send("POST", "setStat", good, charSet: "utf-7").Status);
        // With no server running there is no room to take the tables, which is answered with 503
        // instead of 400.
        ServerManager.ServerStop();
        Assert.Equal(503, Send("POST", "setStat", good).Status);
        Assert.Same(shipped, DesignData.Asset.data);
    }

    [Fact]
    public void TablesThatLackATankThePlayerOwnsAreRefused()
    {
        LaunchServices();
        ServerManager.ServerStart(GAMEMODE.DEFAULT);
        var shipped = DesignData.Asset.data;
        // The inventory holds the last tank of the table, exactly the one that the edit below cuts
        // off.
        KXPlayerData.Intance.inventory.Add(new KXInventoryData { uid = "last", tankID = shipped.tankData[^1].id, tankLevel = 1 });

        // No tank is in play yet, so the room itself would take these.
        Assert.Equal(400, Send("POST", "setStat", Edited(data => data.tankData = data.tankData[..^1])).Status);
        Frame();
        Assert.Same(shipped, Server.GameDataContainer);
        Assert.Same(shipped, DesignData.Asset.data);
    }

    [Fact]
    public void WithNoKeySetEveryReplacementIsRefused()
    {
        Variables.Remove("TARNVOX_TUNING_KEY");
        LaunchServices();
        // Null sends no key header and "" sends an empty one. The body is the unchanged tables, so
        // nothing but the key can be the ground for refusal.
        Assert.All(new[] { null, "" }, key => Assert.Equal(403, Send("POST", "setStat", Edited(_ => { }), key).Status));
    }

    [Fact]
    public void ThePageComesFromTheDevelopmentHostForAsLongAsThatAnswers()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // The empty builder brings no web server of its own. Port 0 lets the system pick a free
        // one, so the address can be read from Urls only after the start.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, 0));
        using var host = builder.Build();
        // The host echoes the path it was asked for, which lets the reply prove where the listener
        // fetched the page.
        host.Run(context => context.Response.WriteAsync($"<p>{context.Request.Path}"));
        Finish(Task.Run(() => host.StartAsync()));
        Variables["TARNVOX_DEVELOPMENT_HOST"] = host.Urls.Single();
        LaunchServices();
        Assert.Equal((200, "text/html", "<p>/uploads/tank/remote.html"), Send("GET", ""));

        // The game isn't launched again, so the 502 shows that the host is asked anew for each
        // request.
        Finish(Task.Run(() => host.StopAsync()));
        Assert.Equal((502, null, ""), Send("GET", ""));
    }

    [Fact]
    public void NothingListensAfterAQuitOrWithTheSettingOff()
    {
        LaunchServices();
        // The port of the first launch is pinned for the second, so the failed connection covers
        // both: the first listener has let go of it and the second never took it. It has to be
        // read before the second launch.
        TuningEndPoint = new IPEndPoint(IPAddress.Loopback, new Uri(Listener!.Url!).Port);
        Variables.Remove("TARNVOX_TUNING_ENABLED");
        LaunchServices();
        Frame();

        using var client = new TcpClient();
        Assert.Throws<SocketException>(() => client.Connect(TuningEndPoint));
        Assert.Empty(UiDriver.Texts());
    }

    [Fact]
    public void APortThatIsTakenIsReportedAndTheGameGoesOn()
    {
        // Holds a free port for the whole test, so that the game is sent to one it can't have.
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        TuningEndPoint = (IPEndPoint)other.LocalEndpoint;
        LaunchBattle();

        ExpectError($"can't use port {TuningEndPoint.Port}");
        Assert.Contains(UiDriver.Texts(), text => text.StartsWith("No tuning"));
    }

    public override void Dispose()
    {
        _http.Dispose();
        base.Dispose();
    }

    private static string Edited(Action<VLDatacontainer> edit)
    {
        // Writing and parsing makes a deep copy; editing the loaded tables themselves would defeat
        // the checks that they stay the same.
        var copy = GameDataJson.Parse(GameDataJson.Serialize(DesignData.Asset.data));
        edit(copy);
        return GameDataJson.Serialize(copy);
    }

    /// <summary>Runs frames on a clock that stands still, so that the battle is the same however slow the reply.</summary>
    private static void Finish(Task task)
    {
        while (!task.IsCompleted)
        {
            GameLoop.Frame();
            // Waits at most 5 milliseconds per frame: the loop neither spins nor keeps the game
            // from answering.
            Task.WaitAny([task], TimeSpan.FromMilliseconds(5));
        }

        // Rethrows the task's own exception, not one wrapped in an AggregateException.
        task.GetAwaiter().GetResult();
    }

    private void LaunchBattle()
    {
        Launch("battle");
        RunUntil(() => TankClient3.instance!.myTank is not null);
    }

    private (int Status, string? Type, string Body) Send(
        string method, string path, string? body = null, string? key = AccessKey, string charSet = "utf-8")
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), Listener!.Url + path);
        if (body is not null)
        {
            // The body waits for the go-ahead, so that a refusal never meets a sender that is still writing.
            request.Headers.ExpectContinue = true;
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
            // Changes only the declared character set; the bytes stay UTF-8.
            request.Content.Headers.ContentType!.CharSet = charSet;
        }

        if (key is not null)
        {
            request.Headers.Add("X-Tuning-Key", key);
        }

        var sending = Task.Run(() => _http.SendAsync(request));
        Finish(sending);
        using var reply = sending.Result;
        // Checked here so that refusals are covered too. GetValues throws when the header is
        // missing.
        Assert.Equal(["*"], reply.Headers.GetValues("Access-Control-Allow-Origin"));
        Assert.Equal(["POST, GET"], reply.Headers.GetValues("Access-Control-Allow-Methods"));
        // Reading the body doesn't block, since SendAsync by default completes only once the
        // content has arrived.
        return ((int)reply.StatusCode, reply.Content.Headers.ContentType?.MediaType, reply.Content.ReadAsStringAsync().Result);
    }
}
