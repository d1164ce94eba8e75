/*
 * Tests what ApiManager.Request sends over HTTP and what it hands to its callback. A test sets
 * Api.Reply and calls Ask, which sends one request, runs frames and returns the single reply;
 * Api.Requests shows what went over the wire. A failure arrives as a reply with STATUS false and
 * the reason in RESDATA.error, not as an exception. The offline and time limit tests call Request
 * themselves, since Ask's checks on timing don't fit them.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarnvox.Services.Tests;

public sealed class RequestTests : ServiceTest
{
    private const string Key = "0123456789abcdef0123456789ABCDEF";

    /// <summary>
    /// What _rankRequest must turn into, compared as text, so the order of the members counts too.
    /// Members left unset go out as empty strings, not as null.
    /// </summary>
    private const string RankBody =
        """{"muid":"A1","userkey":"","platform":"G","nation":"7","nickname":"","todayscore":"","tankskin":"","version":"1.0","""
        + "\"imgurl\":\"\",\"userdata\":\"\",\"totalscore\":\"\",\"killsno1\":\"\",\"killsno2\":\"\",\"killsno3\":\"\","
        + "\"gameplaytime\":\"\",\"starttime\":\"\",\"endtime\":\"\"}";

    private readonly RequestData _rankRequest = new() { muid = "A1", nation = "7", platform = "G", version = "1.0" };
    private readonly List<ResponseData> _replies = [];

    /// <summary>
    /// Pairs an answer with a pattern for its error. A 500 fails even if the body says STATUS true,
    /// and a 200 whose body is no JSON object gives that body as the error. The fifth row promises
    /// three more bytes than it sends, so its JSON is complete but the transfer is not. The last
    /// row closes the connection without a byte.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { ScriptedApi.Http(500, """{"STATUS":true}"""), "500" },
        { ScriptedApi.Http(200, "<html>"), "^<html>$" },
        { ScriptedApi.Http(200, "[1]"), @"^\[1\]$" },
        { ScriptedApi.Http(200, ""), "^$" },
        { ScriptedApi.Http(200, """{"STATUS":true}   """)[..^3], "." },
        { "HTTP/1.1 302 Found\r\nLocation: /login\r\nContent-Length: 0\r\n\r\n", "302" },
        { "", "." },
    };

    [Fact]
    public void RequestsHaveTheAgreedAddressesAndBodies()
    {
        Ask(ApiManager.API_CREATE, null);
        Ask(ApiManager.API_RANK, _rankRequest);

        Assert.Equal(
            [
                new SeenRequest("POST /api3/UserCreate/format/json HTTP/1.1", "application/json", ""),
                new SeenRequest("POST /api3/UserRank/format/json HTTP/1.1", "application/json", RankBody),
            ],
            Api.Requests);
    }

    [Fact]
    public void AReplyMayLeaveMembersOutOrSendThemInAnotherForm()
    {
        Api.Reply = ScriptedApi.Http(200, """
            {"STATUS": true, "RESDATA": {"wedint": "4000000000", "USERDAYRANK": null, "MYRANK": [],
              "USERRANK": [null, {"nickname": "Zoë", "todayscore": "12", "tankskin": 7, "muid": "secret"}],
              "MYINFO": {"platform": "X", "nickname": "not a number"}}}
            """);
        var reply = Ask(ApiManager.API_RANK, _rankRequest);

        Assert.True(reply.STATUS);
        var row = Assert.Single(reply.RESDATA.USERRANK);
        // A number may come as text and a text as a number. The null row is dropped, and the muid
        // sent with a row is not taken over.
        Assert.Equal(("Zoë", 12, "7", null), (row.nickname, row.todayscore, row.tankskin, row.muid));
        Assert.Equal(
            ("X", 4000000000, 0), (reply.RESDATA.MYINFO.platform, reply.RESDATA.wedint, reply.RESDATA.MYRANK.myrankscore));
        Assert.Empty(reply.RESDATA.USERDAYRANK);
        Assert.Empty(reply.RESDATA.gift);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyApiGivesOneFailedReply(string answer, string error)
    {
        Api.Reply = answer;
        var reply = Ask(ApiManager.API_RANK, _rankRequest);

        Assert.False(reply.STATUS);
        Assert.Matches(error, reply.RESDATA.error);
    }

    [Fact]
    public void ARefusedConnectionGivesOneFailedReply()
    {
        // Nothing listens on the port after this. ServiceTest.Dispose disposes the API again, so a
        // second call has to be harmless.
        Api.Dispose();

        Assert.NotEmpty(Ask(ApiManager.API_CREATE, null).RESDATA.error);
    }

    [Fact]
    public void FramesGoOnWhileASilentApiRunsIntoItsTimeLimit()
    {
        Api.Reply = null;
        ApiManager.Request(ApiManager.API_CREATE, null, _replies.Add);
        // 29 steps of one second stay just under the 30 second limit. ServiceTest.Frame can't be
        // used here: it would wait for a request that can't end while the clock stands still.
        for (var second = 1; second < 30; second++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            GameLoop.Frame();
        }

        Assert.Empty(_replies);
        Assert.True(ApiManager.isRequesting);

        Clock.Advance(TimeSpan.FromSeconds(1));
        Run(1);
        Assert.Equal("Request timeout", Assert.Single(_replies).RESDATA.error);
    }

    [Fact]
    public void WithoutANetworkTheFailureComesAtOnce()
    {
        Device.Current = new OfflineDevice();
        ApiManager.Request(ApiManager.API_CREATE, null, _replies.Add);

        // The callback has already run when Request returns, unlike in Ask.
        Assert.False(ApiManager.isRequesting);
        Assert.Equal("NetworkReachability = NotReachable", Assert.Single(_replies).RESDATA.error);
        Run(1);
        Assert.Empty(Api.Requests);
    }

    [Fact]
    public void TheCipherCoversBothDirections()
    {
        UseCipher(Key);
        Api.Reply = ScriptedApi.Http(200, ApiManager.AES_encrypt("""{"STATUS":true}""", Key));

        Assert.True(Ask(ApiManager.API_RANK, _rankRequest).STATUS);

        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key);
        // Worked out with the platform's AES and not with AES_encrypt, so a change to ApiManager's
        // cipher can't go unnoticed by altering both directions alike.
        var expected = Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(RankBody), new byte[16]));
        Assert.Equal(
            [new SeenRequest("POST /api3/UserRank/index/format/jsonovrin HTTP/1.1", "application/jsonovrin", expected)],
            Api.Requests);
    }

    [Fact]
    public void AFailingCipherSendsNothingInTheClearAndTrustsNoPlainReply()
    {
        UseCipher("too short");

        Assert.False(Ask(ApiManager.API_RANK, _rankRequest).STATUS);
        // The request still goes out, but without its body. The plain reply to it says STATUS true
        // and must count as failed all the same.
        Assert.Empty(Assert.Single(Api.Requests).Body);
        ExpectError("cipher key");
    }

    private static void UseCipher(string key)
    {
        _ = ApiManager.Instance;
        ApiManager.BodyKey = key;
        ApiManager.isEncryption = true;
    }

    /// <summary>Also checks that the one callback comes later, on the main thread, and leaves no request under way.</summary>
    private ResponseData Ask(string api, RequestData? data)
    {
        _replies.Clear();
        ApiManager.Request(api, data, reply =>
        {
            Assert.True(GameLoop.IsMainThread);
            _replies.Add(reply);
        });
        Assert.Empty(_replies);
        // Longer than the 30 second limit, so a second reply would have time to show up.
        Run(40);
        Assert.False(ApiManager.isRequesting);
        return Assert.Single(_replies);
    }

    private sealed class OfflineDevice : IDevice
    {
        public bool IsReachable => false;

        public string CountryCode => "";

        public Task<bool> Open(Uri link) => throw new NotSupportedException();
    }
}
