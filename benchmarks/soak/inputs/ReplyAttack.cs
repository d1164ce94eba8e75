/*
 * Points the game at a scripted API before the launch and lets it start on a sound reply. Each
 * round then sets a newly damaged reply, has the lobby ask for it, and paints the main screen and
 * the hall of fame. If closing that leaves the gift screen open, the gift is collected and a
 * battle's pay added, to see that the gold still adds up.
 */
using System.Text;
using Tarnvox.Battle;
using Tarnvox.Lobby;
using Tarnvox.TestSupport;

namespace Tarnvox.Benchmarks;

/// <summary>Answers the lobby's ranking requests with damaged replies, and shows and collects what it has kept of them.</summary>
internal sealed class ReplyAttack : GameAttack
{
    /// <summary>One reply in this many has the damage anywhere, its status line and headers included.</summary>
    private const int HeaderOdds = 5;

    private const string Row = """[{"gamedate":20260302,"nation":3,"nickname":"A1","todayscore":12,"totalscore":40,"rank":1}]""";

    /// <summary>
    /// Only the doubled braces are filled in, and single ones are JSON. The last two need the space
    /// between them, or they would be read as the end of an interpolation.
    /// </summary>
    private const string SoundBody = $$"""
        {"STATUS":true,"CODE":200,"RESDATA":{"USERDAYRANK":{{Row}},"USERRANK":{{Row}},"USERLOCALRANK":{{Row}},
        "MYINFO":{"platform":"G"},"MYRANK":{"percentage":5,"myrankscore":2,"myranklocalscore":1,"mybestscore":9},
        "gift":[{"seq":1,"name":"gold","count":100},{"seq":2,"name":"gold","count":50}],"wedint":1772452800} }
        """;

    private readonly ScriptedApi _api = new();

    public override void Dispose()
    {
        base.Dispose();
        _api.Dispose();
    }

    protected override void Prepare()
    {
        _api.Reply = ScriptedApi.Http(200, SoundBody);
        Variables["TARNVOX_API_URL"] = _api.Url;
        GivenProfile(profile => profile.muid = "7");
        LaunchToMain();
    }

    protected override void Round()
    {
        _api.Requests.Clear();
        // In the second case only the body is damaged, and the status line and headers are put
        // around it afterwards, so the damage gets as far as the JSON reader.
        _api.Reply = Vandal.Dice.Next(HeaderOdds) == 0
            ? Damage(ScriptedApi.Http(200, SoundBody))
            : ScriptedApi.Http(200, Damage(SoundBody));
        KXMainUI.isRankDirty = true;
        Lobby.UpdateAPI();
        Frame();
        Paint();
        Lobby.OpenPopup(KXPOPUP.HALLOFFRAME);
        Frame();
        Paint();
        Lobby.ClosePopup();
        if (Lobby.CurrentScreen == KXPOPUP.GIFT)
        {
            CollectGift();
        }

        BackToMain();
    }

    private void CollectGift()
    {
        Lobby.ClosePopup();
        Lobby.ResultUpdate1vs100(score: 1000, killCount: 10, leftTime: 0);
        // Both amounts should add gold, so a total of zero or less shows that one was taken in
        // wrongly, for example by wrapping round.
        if (Profile.Coin <= 0)
        {
            Referee.Crash($"A gift and a battle's pay have come to {Profile.Coin} gold.");
        }

        // Starts the next collection from nothing, so that gold from earlier rounds can't hide a
        // bad amount.
        Profile.Coin = 0;
    }

    /// <summary>
    /// Damaged bytes that are no longer UTF-8 become replacement characters here, so the game gets
    /// those and not the raw bytes.
    /// </summary>
    private string Damage(string sound) => Encoding.UTF8.GetString(Referee.Damage(Encoding.UTF8.GetBytes(sound)));
}
