namespace Tarnvox.Lobby;

/// <summary>The ladder screen: all the ranks side by side, from which a reached one's reward is claimed.</summary>
public sealed class KXRankRewardPopup : LobbyScreen
{
    private readonly RankStanding _standing = new(At.TopBand(0, 92));
    private readonly ScrollList<KXRankRewardItem> _scroller;
    private bool _isPopupOpened;
    private bool _isReloadDue;

    public KXRankRewardPopup()
    {
        _scroller = new(At.Fill(0, 108, 0, -8), KXRankRewardItem.Width, () => new(ButtonGet), Fill) { Sideways = true, Gap = 0 };
        Add(new DialogFrame("LADDER_TITLE", 1200, 560, Close, _standing, _scroller));
    }

    private static RankRewardDataObject Ladder => Lobby.rankrewarddata;

    protected override void OnShow()
    {
        KXMainUI.isRankIconDirty = false;
        _standing.Show(Ladder, Profile.TotalKill);
        _isReloadDue = true;
    }

    // Only in a frame that ends with this screen on show, so that its place is kept through a claimed tank's reveal.
    protected override void Arrange()
    {
        if (!_isReloadDue)
        {
            return;
        }

        _scroller.Reload(Ladder.dataArray.Length);
        if (!_isPopupOpened)
        {
            _scroller.ScrollTo(Ladder.Clamp(Profile.currentRank - 1));
        }

        _isReloadDue = _isPopupOpened = false;
    }

    private static void Fill(KXRankRewardItem cell, int rank) => cell.SetData(rank, Ladder);

    private void ButtonGet(KXRankRewardItem cell)
    {
        Lobby.Screen<RankClaimDialog>(KXPOPUP.RANK_REWARD).Offer(cell.lastRankID);
        Lobby.OpenPopup(KXPOPUP.RANK_REWARD);
        _isPopupOpened = true;
    }
}
