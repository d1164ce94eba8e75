/*
 * Shows the profile in a dialog whose three framed buttons open the screens for rank, flag and
 * name. The constructor only lays out the widgets, and ShowProfile fills them from Profile and
 * Lobby. KXMainUI calls ShowProfile again on the open screen when the profile or the rankings
 * change.
 */
namespace Tarnvox.Lobby;

/// <summary>The player's name, flag and rank, each a way to its own screen, over the figures of the career.</summary>
public sealed class ProfileScreen : LobbyScreen
{
    private readonly Image rankClass = new(At.Fill(10));
    private readonly Image flag = new(At.Fill(14, 8, 14, 8));
    /// <summary>
    /// The 56 on the right keeps a long name clear of the pencil, which takes up 18 + 28 = 46
    /// there.
    /// </summary>
    private readonly Label nickname = new(At.Fill(18, 0, 56, 0), "", 28, TextAlign.Left) { Plain = true, Color = Theme.Gold };
    private readonly Label _rankName = new(At.TopLeft(140, 84, 560, 36), "", 22, TextAlign.Left);
    private readonly Label userid = new(At.BottomBand(-4, 28), "", 15) { Plain = true, Color = Theme.Quiet };
    private readonly StatTile bestKill = new("PROFILE_BEST");
    private readonly StatTile totalKill = new("PROFILE_TOTAL");
    private readonly StatTile avgKill = new("PROFILE_AVERAGE");
    private readonly StatTile ranking = new("PROFILE_PLACE");

    public ProfileScreen()
    {
        var style = Theme.RowStyle with { Edge = Theme.Edge, EdgeWidth = 2 };
        var pencil = new Image(At.Right(18, 0, 28, 28), "icons/pencil") { Color = Theme.Quiet };
        Add(new DialogFrame("PROFILE_TITLE", 760, 384, Close,
            new ThemedButton(At.TopLeft(0, 4, 120, 120), style, Opens(KXPOPUP.RANK_POPUP), rankClass) { Name = "Ranks" },
            new ThemedButton(At.TopLeft(136, 4, 84, 68), style, Opens(KXPOPUP.FLAG), flag) { Name = "Flag" },
            new ThemedButton(At.TopRight(0, 4, 480, 68), style, Opens(KXPOPUP.NICKNAME), nickname, pencil) { Name = "Nickname" },
            _rankName,
            new Row(At.TopBand(144, 100), 12) { bestKill, totalKill, avgKill, ranking },
            userid));
    }

    protected internal override void ShowProfile()
    {
        var ladder = Lobby.rankrewarddata;
        rankClass.Sprite = Badges.Rank(Profile.currentRank);
        // The rank goes through the ladder's Clamp before it is used as an index into dataArray.
        _rankName.SetPhrase(ladder.dataArray[ladder.Clamp(Profile.currentRank)].loc_name);
        flag.Sprite = Flags.SpriteOf(Profile.PlayerFlag);
        nickname.Text = Profile.PlayerNickName;
        bestKill.Figure = $"{Profile.BestKill}";
        totalKill.Figure = $"{Profile.TotalKill}";
        // Kills per round, with two decimals: 30 kills in 8 rounds give 3.75. The pattern keeps a
        // profile without rounds from dividing by zero, and one without kills shows a plain 0. The
        // cast makes the division keep its fraction.
        avgKill.Figure = Profile is { TotalKill: not 0, TotalRound: not 0 }
            ? $"{(float)Profile.TotalKill / Profile.TotalRound:F2}"
            : "0";
        ranking.Figure = Lobby.ranking;
        // The account line is hidden as long as the profile has no muid.
        userid.Active = !string.IsNullOrEmpty(Profile.muid);
        userid.SetPhrase("PROFILE_ACCOUNT", Profile.muid);
    }
}
