namespace Tarnvox.Lobby;

// New tanks, bought or earned.
public sealed partial class KXInventory
{
    public void GatchaTank() => Draw(DrawOffer.One);

    public void GatchaTank10() => Draw(DrawOffer.Ten);

    /// <summary>
    /// Grants all the tanks at once, then reveals them one by one. Call it inside the <see cref="KXPlayerData.Batch"/>
    /// that marks the reward as claimed, and both are saved in one write.
    /// </summary>
    /// <param name="startLevel">A level, or <see cref="TankCollection.OwnLevel"/>.</param>
    /// <param name="newTankIdx">A row of the tank table, or <see cref="TankCollection.AnyTank"/>.</param>
    public void GetFreeTank(int startLevel, int newTankIdx, int count = 1) =>
        Reveal(TankCollection.Grant(count, startLevel, newTankIdx));

    private void Draw(DrawOffer offer)
    {
        if (TankCollection.Buy(offer) is not { } tanks)
        {
            Lobby.Screen<NotEnoughGoldScreen>(KXPOPUP.NOTENOUGH_GOLD).Offer = offer;
            Lobby.OpenPopup(KXPOPUP.NOTENOUGH_GOLD);
            return;
        }

        FlurryEventManager.EventBuyReward("Gold", offer.EventName);
        Reveal(tanks);
    }

    private void Reveal(KXInventoryData[] tanks)
    {
        // Newest first and scrolled to the top, which is where the new tanks stand.
        _order.sortMode1 = false;
        Setup();
        scroll.Offset = 0;
        Lobby.Screen<KXGachaPopup>(KXPOPUP.GETGACHA).Reveal(tanks);
    }
}
