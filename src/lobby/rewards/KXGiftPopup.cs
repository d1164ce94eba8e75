namespace Tarnvox.Lobby;

/// <summary>Hands over the gold that the game API has sent. However it is closed, the gold is paid.</summary>
public sealed class KXGiftPopup : LobbyScreen
{
    private const string GoldName = "gold";

    private readonly Label goldCount = new(At.Size(0, 64), "", 52) { Color = Theme.Gold, AutoSize = true };

    public KXGiftPopup() => Add(new DialogFrame("GIFT_TITLE", 540, 530, onClose: null,
        new Sunburst(At.Top(0, -40, 300, 300), Theme.Gold),
        new Image(At.Top(0, 20, 180, 180), "icons/gift") { new EaseIn { FromScale = 0.3f, Seconds = 0.5f } },
        new Row(At.BottomBand(140, 64), 12) { new EaseIn { Delay = 0.3f }, new Image(At.Size(56, 56), "icons/coin"), goldCount },
        new PhraseLabel(At.BottomBand(82, 54), "GIFT_NOTE", 20) { Color = Theme.Quiet, Wraps = true },
        new ActionButton(At.Bottom(0, 4, 280, 64), "REWARD_TAKE", ButtonKind.Primary, Close)));

    /// <summary>The gold among the cached gifts, as far as the purse can hold it.</summary>
    public static int WaitingGold()
    {
        var gold = ApiManager.GiftLoad().Where(gift => gift.name == GoldName).Sum(gift => (long)gift.count);
        return (int)Math.Clamp(gold, 0, int.MaxValue - Math.Max(Profile.Coin, 0));
    }

    protected internal override void ShowProfile() => goldCount.Text = $"{WaitingGold()}";

    protected override void OnHide()
    {
        // While it is only covered, as by the daily reward, the player has yet to see it.
        if (!Lobby.popupStack.Contains(KXPOPUP.GIFT) && WaitingGold() is > 0 and var gold)
        {
            Lobby.BuyCoinBtn(gold);
            ApiManager.GiftRemove();
        }
    }
}
