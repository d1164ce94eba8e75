/*
 * Draws one player's line in a ranking, and can carry a banner beneath it. KXRankPanel calls Setup
 * with the entry, its place and whether this position has the banner; a row can be set up
 * repeatedly, so each call overwrites what the last one showed. The line keeps a fixed height at
 * the top, and the banner takes whatever height the list gives beyond it.
 */
namespace Tarnvox.Lobby;

/// <summary>One row of a ranking, with the house banner below it if it is the row that carries one.</summary>
public sealed class KXRankItem : Widget
{
    public const float Height = 59;

    private const float Gap = 6;

    private readonly ListRow _ground = new(At.TopBand(0, Height - Gap));
    private readonly Image _place = new(At.Left(7, 0, 30, 30));
    private readonly Label _rank = new(At.Left(5, 0, 34, 32), "", 17) { Color = Theme.Quiet };
    private readonly Image _rankIcon = new(At.Left(43, 0, 30, 30));
    private readonly Image _flagIcon = new(At.Left(79, 0, 26, 26));
    private readonly Label _playerName = new(At.Fill(112, 0, 50, 0), "", 17, TextAlign.Left) { Plain = true, MinFontSize = 14 };
    private readonly Label _kill = new(At.RightBand(10, 38), "", 20, TextAlign.Right) { Color = Theme.Gold };
    private Button? _bannerView;

    public KXRankItem()
    {
        _ground.Add([_place, _rank, _rankIcon, _flagIcon, _playerName, _kill]);
        Add(_ground);
    }

    /// <summary>
    /// Looks the rank up by total kills, falling back to the day's score when the total is 0, so
    /// such an entry isn't simply put on the lowest rank.
    /// </summary>
    public static int findRank(USERRANK item) =>
        KXMainUI.Instance.rankrewarddata.RankOf(item.totalscore != 0 ? item.totalscore : item.todayscore);

    /// <param name="rankIdx">The place in the ranking, from 1.</param>
    public void Setup(USERRANK item, int rankIdx, bool banner)
    {
        var isOnPodium = rankIdx <= Badges.PlaceCount;
        // Writes the place back into the caller's entry, not just into the row.
        item.rank = rankIdx;
        _ground.Color = Color.White.WithAlpha(isOnPodium ? 1 : 0.55f);
        // Places count from 1 and the badges from 0. On the podium the badge replaces the number;
        // below it the sprite is cleared, as the row may have shown a badge before.
        _place.Sprite = isOnPodium ? Badges.Inline[rankIdx - 1] : null;
        (_rank.Text, _rank.Active) = ($"{rankIdx}", !isOnPodium);
        _rankIcon.Sprite = Badges.Rank(findRank(item));
        _flagIcon.Sprite = Flags.SpriteOf(item.nation);
        _playerName.Text = item.nickname;
        _kill.Text = $"{item.todayscore}";

        // The banner is made at most once and kept while the row still carries it; a row set up
        // for another position must drop it, or it would overlap the next rows.
        if (!banner)
        {
            _bannerView?.Destroy();
            _bannerView = null;
        }
        else if (_bannerView is null)
        {
            // Starts below the 59-high line and stops 6 short of the bottom: in KXRankPanel's
            // 190-high banner row, 125 remain.
            Add(_bannerView = BannerAutoLoad.CreateRow(At.Fill(0, Height, 0, Gap)));
        }
    }
}
