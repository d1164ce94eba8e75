namespace Tarnvox.Lobby;

/// <summary>Hands over the gold that the game API has sent. However it is closed, the gold is paid.</summary>
public sealed class KXGiftPopup : LobbyScreen
{
    private const string GoldName = "gold";

    private readonly Label goldCount;

    public KXGiftPopup()
    {
        var dialog = new PrizeDialog("GIFT_TITLE", "REWARD_TAKE", Close);
        dialog.Picture.Sprite = Sprite.Load("icons/gift");
        dialog.Picture.Add(new Image(At.BottomRight(-30, -4, 88, 88), "icons/coin_pile"));
        dialog.Note.SetPhrase("GIFT_NOTE");
        goldCount = dialog.Amount;
        Add(dialog);
    }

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
