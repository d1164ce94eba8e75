/*
 * Checks that a gift is paid once even if the game stops between saving the gold and clearing the
 * gift.
 */
using Tarnvox.Services;

namespace Tarnvox.Lobby.Tests;

public class WaitingGiftsTests : EngineTest
{
    private static KXPlayerData Profile => KXPlayerData.Intance;

    [Fact]
    public void AKillAfterTheGoldWasSavedDoesNotPayItAgain()
    {
        var gold = Profile.Coin;
        var gift = new GIFTITEM { seq = 1, name = "gold", count = 100 };
        byte[] firstWrite = [];
        ApiManager.GiftSave([gift]);
        WaitingGifts.Collect(paid =>
        {
            Profile.Coin += paid;
            firstWrite = KXPlayerData.SaveToMemory()!;
        });

        // What the kill would have left on disk.
        KXPlayerData.Load(firstWrite);
        // The gift is back in the list, but the profile saved with the gold also knows that number
        // 1 was paid, so nothing is waiting.
        ApiManager.GiftSave([gift]);
        Assert.Equal((gold + 100, 0), (Profile.Coin, WaitingGifts.Gold));

        WaitingGifts.ForgetPaid();
        Assert.Empty(ApiManager.GiftLoad());

        // An API may use a number again.
        ApiManager.GiftAdd([gift]);
        // ForgetPaid cleared that memory too, so number 1 pays again.
        Assert.Equal(100, WaitingGifts.Gold);
    }
}
