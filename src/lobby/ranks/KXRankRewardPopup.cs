namespace Tarnvox.Lobby;

/// <summary>The ladder screen: all the ranks side by side, from which a reached one's reward is claimed.</summary>
public sealed class KXRankRewardPopup : LobbyScreen
{
    private readonly RankStanding _standing = new(At.TopBand(0, 92));
    private readonly ScrollList<KXRankRewardItem> _scroller;

    /// <summary>Leads back to a waiting reward that is out of view.</summary>
    private readonly IconButton _earlier;

    private int? _firstClaimable;
    private bool _isPopupOpened;
    private bool _isReloadDue;

    public KXRankRewardPopup()
    {
        _scroller = new(At.Fill(0, 108, 0, -8), KXRankRewardItem.Width, () => new(ButtonGet), Fill) { Sideways = true, Gap = 0 };
        _earlier = new IconButton(At.Left(-46, -52, 52, 52), "icons/back", () => _scroller.ScrollTo(_firstClaimable ?? 0))
        {
            Name = "Earlier",
        };
        _earlier.Face.Add(new BadgeDot());
        Add(new DialogFrame("LADDER_TITLE", 1200, 560, Close, _standing, _scroller, _earlier));
    }

    private static RankRewardDataObject Ladder => Lobby.rankrewarddata;

    protected override void OnShow()
    {
        KXMainUI.isRankIconDirty = false;
        _standing.Show(Ladder, Profile.TotalKill);
        _firstClaimable = Ladder.FirstClaimable(Profile);
        _isReloadDue = true;
    }

    protected override void Arrange()
    {
        // Only in a frame that ends with this screen on show, so that its place is kept through a claimed tank's reveal.
        if (_isReloadDue)
        {
            Reload();
        }

        _earlier.Active = _scroller.Offset > (_firstClaimable + 0.5f) * KXRankRewardItem.Width;
    }

    private static void Fill(KXRankRewardItem cell, int rank) => cell.SetData(rank, Ladder);

    private void Reload()
    {
        _scroller.Reload(Ladder.dataArray.Length);
        if (!_isPopupOpened)
        {
            _scroller.ScrollTo(Ladder.Clamp(Profile.currentRank - 1));
        }

        _isReloadDue = _isPopupOpened = false;
    }

    private void ButtonGet(KXRankRewardItem cell)
    {
        Lobby.Screen<RankClaimDialog>(KXPOPUP.RANK_REWARD).Offer(cell.lastRankID);
        Lobby.OpenPopup(KXPOPUP.RANK_REWARD);
        _isPopupOpened = true;
    }
}
