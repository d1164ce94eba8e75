/*
 * Shows one rank as a card in the sideways ladder list. KXRankRewardPopup creates the cells and
 * calls SetData to bind each to a rank index; RankRewardDataObject works out the status from the
 * profile, and that single status decides which of the lock, the claim button and the claimed mark
 * appears. Pressing the button only hands the cell back to the popup, which reads lastRankID to
 * know what to offer. Nothing is paid here.
 */
namespace Tarnvox.Lobby;

/// <summary>One rank of the ladder screen: its badge, the kills that it takes, and its reward.</summary>
public sealed class KXRankRewardItem : Widget
{
    /// <summary>
    /// Also the step from one rank to the next in the popup's list, which has no gap and multiplies
    /// it by a rank to compare scroll offsets.
    /// </summary>
    public const float Width = 260;

    /// <summary>
    /// The strip right of the card that the arrow sits in: the card is 260 - 32 = 228 wide, and the
    /// 24-wide arrow with its inset of 4 needs 28.
    /// </summary>
    private const float ArrowRoom = 32;
    private const float Inset = 14;

    private static readonly Color Reached = new(1, 1, 0);
    private static readonly Color Green = new(0, 1, 0.02745098f);
    private static readonly Color ClaimedTint = Green.WithAlpha(0.10196079f);
    private static readonly Color ClaimableTint = Green.WithAlpha(0.29803923f);
    private static readonly PanelStyle Ground = Theme.RowStyle with { Radius = Theme.Corner };

    private readonly Panel _card = new(At.Fill(0, 0, ArrowRoom, 6), Ground);
    private readonly Panel _greenBG = new(At.Fill(3), Color.White, Theme.Corner - 3);
    private readonly Image _rankIcon = new(At.Top(0, 14, 116, 116));
    private readonly Label _name = new(At.TopBand(132, 32, Inset), "", 21);
    private readonly Label _targetKill = new(At.LeftBand(0, 0), "", 20) { AutoSize = true };
    private readonly Image _nextArrow = new(At.Right(4, 0, 24, 24), "icons/next") { Color = Theme.Quiet };
    private readonly Image _lock = new(At.Bottom(0, Inset + 10, 30, 30), "icons/lock") { Color = Theme.Quiet.WithAlpha(0.5f) };
    private readonly RankRewardView _reward = new()
    {
        Icon = new Image(At.Size(42, 42)),
        Amount = new Label(At.LeftBand(0, 0), "", 24) { AutoSize = true },
    };

    private readonly Widget _completeText = new Row(At.BottomBand(Inset, 50, Inset), 6)
    {
        new Image(At.Size(22, 22), "icons/check") { Color = Theme.Green },
        new PhraseLabel(At.LeftBand(0, 0), "LADDER_CLAIMED", 19) { Color = Theme.Green, AutoSize = true, MaxWidth = 170 },
    };

    private readonly ActionButton _getReward;

    public KXRankRewardItem(Action<KXRankRewardItem> onGet)
    {
        // Passes the cell rather than a rank, because the rank is unknown at construction and can
        // change with each SetData.
        _getReward = new ActionButton(At.BottomBand(Inset + 4, 48, Inset), "LADDER_CLAIM", ButtonKind.Primary, () => onGet(this));
        var skull = new Image(At.Size(20, 20), "icons/skull") { Color = Theme.Quiet };
        var target = new Row(At.TopBand(164, 30), 6) { skull, _targetKill };
        var reward = new Panel(At.TopBand(202, 54, Inset), Theme.WellStyle with { Fill = Theme.Backdrop.WithAlpha(0.6f) })
        {
            new Row(At.Fill(), 8) { _reward.Icon, _reward.Amount },
        };
        _card.Add([_greenBG, _rankIcon, _name, target, reward, _getReward, _completeText, _lock]);
        Add([_card, _nextArrow]);
    }

    /// <summary>
    /// The index from 0 of the rank last bound; it means nothing until SetData has run.
    /// </summary>
    public int lastRankID { get; private set; }

    public void SetData(int rankID, RankRewardDataObject ladder)
    {
        var profile = KXPlayerData.Intance;
        // The status is taken once so that all the parts below agree. The rank must be a valid
        // index into dataArray.
        var (rank, status) = (ladder.dataArray[rankID], ladder.StatusOf(rankID, profile));
        lastRankID = rankID;
        // Only the player's current rank gets the gold edge; a width of 0 removes it when the cell
        // is bound to another rank.
        _card.Style = Ground with { Edge = Theme.Gold, EdgeWidth = rankID == profile.currentRank ? 3 : 0 };
        // The last rank leads nowhere, so it has no arrow: with 10 ranks, index 9 hides it.
        _nextArrow.Active = rankID < ladder.dataArray.Length - 1;
        _rankIcon.Sprite = Badges.Rank(rankID);
        _name.SetPhrase(rank.loc_name);
        _targetKill.Text = $"{rank.value}";
        _targetKill.Color = status == RankStatus.Unreached ? Color.White : Reached;
        _reward.Show(rank);

        // The three statuses exclude each other, so exactly one of the lock, button and mark is
        // on. Each is set every time, because the cell may have shown another status before.
        _lock.Active = status == RankStatus.Unreached;
        _getReward.Active = status == RankStatus.Claimable;
        _completeText.Active = status == RankStatus.Claimed;
        _greenBG.Active = status != RankStatus.Unreached;
        // Claimed is the fainter tint, so a waiting reward stands out. The colour set for an
        // unreached rank isn't seen, as the panel is off.
        _greenBG.Color = status == RankStatus.Claimed ? ClaimedTint : ClaimableTint;
    }
}
