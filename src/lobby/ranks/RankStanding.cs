/*
 * Sums up where the player stands on the ladder. Show derives the rank from the kills passed in,
 * not from a stored rank, then fills the bar towards the next one; the ladder screen calls it on
 * each showing.
 */
namespace Tarnvox.Lobby;

/// <summary>The head of the ladder screen: the player's rank and kills, and the way to the next rank.</summary>
internal sealed class RankStanding : Panel
{
    private const float TextWidth = 420;
    private const float BarWidth = 500;

    private readonly Image _badge = new(At.Left(14, 0, 76, 76));
    private readonly Label _name = new(At.TopLeft(102, 12, TextWidth, 38), "", 28, TextAlign.Left) { Color = Theme.Gold };
    private readonly Label _totalKill = new(At.TopLeft(102, 50, TextWidth, 28), "", 18, TextAlign.Left);
    private readonly Label _next =
        new(At.TopRight(Theme.Margin, 14, BarWidth, 28), "", 17, TextAlign.Right) { Color = Theme.Quiet };
    private readonly ProgressBar _bar = new(At.TopRight(Theme.Margin, 48, BarWidth, 26), Theme.Green);

    public RankStanding(Placement place)
        : base(place, Theme.RowStyle with { Radius = Theme.Corner }) => Add([_badge, _name, _totalKill, _next, _bar]);

    public void Show(RankRewardDataObject ladder, int kills)
    {
        var rank = ladder.RankOf(kills);
        var held = ladder.dataArray[rank];
        _badge.Sprite = Badges.Rank(rank);
        _name.SetPhrase(held.loc_name);
        _totalKill.SetPhrase("ACHIVE_SCR_01", kills);
        // Past the last rank this gives null, which selects the full bar and the top-rank phrase
        // below.
        if (ladder.dataArray.ElementAtOrDefault(rank + 1) is { } next)
        {
            // The bar measures from zero kills, not from the held rank's threshold: 150 kills with
            // the next rank at 200 give 0.75 and "150/200". The next threshold exceeds the kills,
            // because RankOf takes the last rank reached, so the bar stays below full.
            _next.SetPhrase("LADDER_NEXT", Phrases.Get(next.loc_name));
            (_bar.Value, _bar.Label.Text) = ((float)kills / next.value, $"{kills}/{next.value}");
        }
        else
        {
            _next.SetPhrase("LADDER_TOP");
            (_bar.Value, _bar.Label.Text) = (1, "");
        }
    }
}
