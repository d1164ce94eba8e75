namespace Tarnvox.Lobby;

/// <summary>Hands over the gold that the game API has sent. However it is closed, the gold is paid.</summary>
public sealed class KXGiftPopup : LobbyScreen
{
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

    protected internal override void ShowProfile() => goldCount.Text = $"{WaitingGifts.Gold}";

    protected override void OnHide()
    {
        // While it is only covered, as by the daily reward, the player has yet to see it.
        if (!Lobby.popupStack.Contains(KXPOPUP.GIFT))
        {
            WaitingGifts.Collect(Lobby.BuyCoinBtn);
        }
    }
}
