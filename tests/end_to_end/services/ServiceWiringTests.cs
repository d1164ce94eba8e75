/*
 * Drives the services through their static entry points and checks what reaches the test machine,
 * the data files or the replies. Each test begins with LaunchServices, and a second call within a
 * test stands for a restart, so what is found afterwards must have been stored. Variables are set
 * before the launch that should use them. Answers arrive through callbacks while frames run, which
 * is why Ask and FindSavedGame advance the game before they read them.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Tarnvox.ClientCore;
using Tarnvox.Services;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>The services as the program wires them, in a scene that uses none of them by itself.</summary>
public sealed class ServiceWiringTests : HeadlessGame
{
    /// <summary>
    /// 24 * 60 * 60 * 1000 milliseconds, the unit in which SendNotification takes its delay.
    /// </summary>
    private const long DayMs = 86_400_000;

    [Fact]
    public void WithoutANetworkAnAccountsGameSurvivesARestartAndIsRanked()
    {
        LaunchServices();
        var muid = Ask(ApiManager.API_CREATE, null).muid;
        ApiManager.Instance.AddEvent(new LogT { Muid = muid, Nation = "7", Nickname = "Zoë", Todayscore = 12, Tankskin = "fox" });

        LaunchServices();
        ApiManager.Instance.LoadEvent();
        // An empty queue proves little by itself, since it would be empty too if LoadEvent had
        // brought nothing back. The rank lists after the next restart show that the result
        // arrived.
        RunUntil(() => ApiManager.Instance.levelLogQueue.Count == 0);

        LaunchServices();
        var reply = Ask(ApiManager.API_RANK, new RequestData { muid = muid, nation = "7" });
        // The same single row is expected in the overall, the local and the daily list. The nation
        // is sent as the text "7" and comes back as the number 7.
        Assert.All([reply.USERRANK, reply.USERLOCALRANK, reply.USERDAYRANK], list =>
        {
            var row = Assert.Single(list);
            Assert.Equal(("Zoë", 12, "fox", 7, 20260302), (row.nickname, row.todayscore, row.tankskin, row.nation, row.gamedate));
        });
        // The only player on the lists is first both overall and locally.
        Assert.Equal((1, 1), (reply.MYRANK.myrankscore, reply.MYRANK.myranklocalscore));
    }

    /// <summary>
    /// A remote address depends on the machine's network, while localhost counts as reachable even
    /// without one.
    /// </summary>
    [Theory]
    [InlineData("https://api.invalid", false, false)]
    [InlineData("https://api.invalid", true, true)]
    [InlineData("http://localhost:1", false, true)]
    public void ARemoteApiIsReachableWhenTheMachineHasANetwork(string url, bool hasNetwork, bool expected)
    {
        Variables["TARNVOX_API_URL"] = url;
        LaunchServices();
        // Set after the launch, so IsReachable has to follow the machine's present state rather
        // than one read at the start.
        Machine.HasNetwork = hasNetwork;

        Assert.Equal(expected, Device.IsReachable);
    }

    [Fact]
    public void TheCountryIsTheLocalesRegion()
    {
        LaunchServices();

        // The region is not simply the second part: zh-Hant-TW has a script before it. In es-419
        // the region is a number for an area of many countries, so it gives an empty code, as do a
        // language alone and an empty locale.
        Assert.Equal(["BR", "TW", "", "", ""], new[] { "pt-BR", "zh-Hant-TW", "es-419", "de", "" }.Select(locale =>
        {
            Machine.Locale = locale;
            return Device.CountryCode;
        }));
    }

    [Fact]
    public void OnlyWebAndMailLinksAreOpened()
    {
        // The comparison below is with AbsoluteUri, so the escapes in the mail link, such as %5B
        // and %0A, must come through unchanged.
        string[] safe =
            ["https://example.org/a?b=c", "http://example.org/", "mailto:a@example.org?subject=%5BHi%5D%20you&body=a%0Ab"];
        LaunchServices();
        // On Unix, .NET parses a bare path such as /bin/sh as an absolute file URI, so being
        // absolute is not enough for a link to be opened; its scheme decides.
        Array.ForEach([.. safe, "file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", ""], url => Device.OpenUrl(url));

        Assert.Equal(safe, Machine.OpenedLinks.Select(link => link.AbsoluteUri));
    }

    [Fact]
    public void ASavedGameComesBackAfterARestartAndADamagedOneIsKeptAside()
    {
        var cloud = Directory.CreateDirectory(Data.File("synced")).FullName;
        Variables["TARNVOX_CLOUD_DIR"] = cloud;
        // JSON that breaks off after a key, in place before the services first look at the folder.
        File.WriteAllText(Path.Join(cloud, "savegame.json"), "{ \"description\": ");
        LaunchServices();
        Assert.Null(FindSavedGame());

        KXPlayerData.Intance.PlayerNickName = "Zoë";
        // Taken before the save, to be compared byte for byte with what is loaded after the
        // restart.
        var profile = KXPlayerData.SaveToMemory();
        GpgsManager.SaveGame();
        Run(0.1);

        LaunchServices();
        var saved = FindSavedGame()!;
        byte[]? loaded = null;
        GpgsManager.OnSaveWorkSuccess = (bytes, _) => loaded = bytes;
        GpgsManager.LoadGame(saved);
        Frame();

        Assert.Matches("^Saved Game at .*2026", saved.Description);
        Assert.Equal(profile, loaded);
        // One file only: the good save written later must not be set aside as well by the second
        // launch.
        Assert.Single(Directory.GetFiles(cloud, "*.unreadable-*"));
    }

    [Fact]
    public void RemindersOutlastARestartAndShowOnceWhenDueWhileTheGameRuns()
    {
        // Reminder 1 is due on day 1, reminder 2 on day 2 and reminder 4 on day 3. Sending id 2
        // again replaces its text, and id 3 is withdrawn. The clock moves to day 1.5 before the
        // restart, so reminder 1 falls due while the game is closed and must not be shown late.
        LaunchServices();
        LocalNotification.SendNotification(1, DayMs, "Title", "missed while closed");
        LocalNotification.SendNotification(2, 2 * DayMs, "Title", "replaced");
        LocalNotification.SendNotification(2, 2 * DayMs, "Title", "on the desktop");
        LocalNotification.SendNotification(3, 2 * DayMs, "Title", "cancelled");
        LocalNotification.SendNotification(4, 3 * DayMs, "Title", "as a toast");
        LocalNotification.CancelNotification(3);
        Clock.Advance(TimeSpan.FromDays(1.5));

        LaunchServices();
        var toasts = new List<string>();
        LocalNotification.ShowToast = toasts.Add;
        Run(1);
        Assert.Empty(Machine.Notifications);

        // The first pass reaches day 2.5 and shows reminder 2 on the desktop. The second reaches
        // day 3.5, where the machine can't notify, so reminder 4 goes to ShowToast, without its
        // title.
        foreach (var canNotify in new[] { true, false })
        {
            Machine.CanNotify = canNotify;
            Clock.Advance(TimeSpan.FromDays(1));
            Run(1);
        }

        Assert.Equal(["Title: on the desktop"], Machine.Notifications);
        Assert.Equal(["as a toast"], toasts);
    }

    [Fact]
    public void EventsFillTwoFilesAtMostAndARepeatedCrashIsReportedOnce()
    {
        LaunchServices();
        // 300 events of over 10,000 characters each make about 3 MB, while the files together may
        // hold 1 << 20 bytes, or 1 MB. Old events therefore have to go, and the newest must still
        // be the last line of events.jsonl.
        for (var kills = 1; kills <= 300; kills++)
        {
            Analytics.GameEnd(new string('x', 10_000), 3, 61.5, 1, kills, "offline");
        }

        var files = new DirectoryInfo(Data.File("reports")).GetFiles();
        Assert.InRange(files.Sum(file => file.Length), 1, 1 << 20);
        var last = JsonNode.Parse(File.ReadLines(Data.File("reports/events.jsonl")).Last())!;
        Assert.Equal(("gameEnd", 300), ((string)last["name"]!, (int)last["parameters"]!["killCount"]!));

        Analytics.StartCrashReporting();
        Attach(new Crashing());
        // The component throws in both frames, so two errors are logged, but the crash file gets a
        // single line.
        Frames(2);
        ExpectError("every frame");
        ExpectError("every frame");
        Assert.Contains("every frame", Assert.Single(File.ReadAllLines(Data.File("reports/crashes.jsonl"))));
    }

    [Fact]
    public void ABannerRowShowsItsPictureAndAPressIsCountedAndOpensItsLink()
    {
        LaunchServices();
        var banner = new SBanner("https://example.org/offer", "picture");
        using var picture = new SKBitmap(6, 2);
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(App.CachePath);
        // The picture lies at the banner's cache path before the row is created, so the row can
        // show it without a download. Its odd size of 6 by 2 identifies it below.
        File.WriteAllBytes(banner.ImagePath, png.ToArray());
        BannerManager.Instance.currentBanner = new SBannerData([banner, null]);
        BannerManager.Instance.GetNextBanner();

        var row = Place(BannerAutoLoad.CreateRow(At.Fill()));
        row.Click();

        Assert.Equal(new Vector2(6, 2), row.OfType<Image>().Single().Sprite!.NativeSize);
        Assert.Equal([new Uri(banner.adlink_andro)], Machine.OpenedLinks);
        Assert.Contains(
            """bannerClick","parameters":{"url":"https://example.org/offer","value":1}""",
            File.ReadAllText(Data.File("reports/events.jsonl")));
    }

    /// <summary>
    /// Sends one request and returns its data. The callback must have run by the end of one frame,
    /// and a refused request fails the test with the service's own error text.
    /// </summary>
    private RESDATA Ask(string api, RequestData? data)
    {
        ResponseData? reply = null;
        ApiManager.Request(api, data, received => reply = received);
        Frame();
        Assert.True(reply!.STATUS, reply.RESDATA.error);
        return reply.RESDATA;
    }

    private SavedGameMetadata? FindSavedGame()
    {
        // A list tells "no saved game", which is one null, from "no answer", which is no entry. It
        // also catches a callback that runs twice.
        var found = new List<SavedGameMetadata?>();
        GpgsManager.Init();
        GpgsManager.OnLoadCheck = found.Add;
        GpgsManager.LoadGame();
        Run(0.1);
        return Assert.Single(found);
    }

    private sealed class Crashing : Component
    {
        protected override void Update() => throw new InvalidOperationException("every frame");
    }
}
