/*
 * Joins two buttons that show the player's rank and name, and run the actions given to the
 * constructor. The badge's mark reads KXMainUI.isRankIconDirty through a delegate, but the rest
 * changes only when Show is called.
 */
namespace Tarnvox.Lobby;

/// <summary>The main screen's corner of the player: the badge leads to the rank ladder, the rest to the profile.</summary>
public sealed class ProfileCard : Widget
{
    private readonly Image rankClass = new(At.Fill(8));
    private readonly NameTag _name = new(At.TopLeft(14, 10, 212, 34), 21);
    private readonly Label _figures = new(At.BottomBand(10, 28, 14), "", 15, TextAlign.Left) { Color = Theme.Quiet };

    public ProfileCard(Placement place, Action openRanks, Action openProfile)
        : base(place) => Add(
    [
        new ThemedButton(At.LeftBand(0, 84), Theme.CardStyle, openRanks, rankClass, new LiveBadge(() => KXMainUI.isRankIconDirty))
        {
            Name = "Ranks",
        },
        new ThemedButton(At.Fill(92, 0, 0, 0), Theme.CardStyle, openProfile, _name, _figures) { Name = "Profile" },
    ]);

    /// <summary>
    /// Takes the rank from currentRank, which KXMainUI brings up to date in ProfileUpdate, so that
    /// has to come first.
    /// </summary>
    public void Show(KXPlayerData profile, string ranking)
    {
        rankClass.Sprite = Badges.Rank(profile.currentRank);
        _name.Show(profile);
        _figures.SetPhrase("MAIN_FIGURES", profile.BestKill, ranking);
    }
}
