/*
 * Plays through drawing, revealing, sorting and merging tanks on the game's own screens.
 * GivenProfile prepares coins and tanks before the launch, presses and clicks do the rest, and the
 * outcome is read from the profile, in several tests after KXPlayerData.Load has fetched it from
 * disk. The profile starts with one tank at index 0, so drawn or granted tanks follow from index
 * 1.
 */
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

public sealed class CollectionTests : LobbyGame
{
    private static KXGachaPopup DrawReveal => Lobby.Screen<KXGachaPopup>(KXPOPUP.GETGACHA);

    [Fact]
    public void ATenDrawRevealsEveryTankOnceAndReturnsToTheNewestFirst()
    {
        // Exactly the price of ten, so the coins end at 0 and the single draw at the end must be
        // refused.
        GivenProfile(profile => profile.Coin = DrawOffer.Ten.Cost);
        LaunchToMain();
        Press("MAIN_TANKS", "SORT_LEVEL", "Draw ten");

        // Each is hurried and then closed with Enter, but the last is left in the middle of its hurry.
        var revealed = new List<KXInventoryData>();
        for (var i = 1; i <= 10; i++)
        {
            // Noted before the presses, because closing a reveal moves the target on to the next
            // tank.
            revealed.Add(DrawReveal.target);
            Press("Continue");
            Assert.Equal(10, Time.Scale);
            // The tenth gets no time to finish, so Escape closes it while time still runs tenfold;
            // the scale must be back at 1 afterwards.
            Run(i < 10 ? 0.3 : 0);
            Tap(i < 10 ? Key.Enter : Key.Escape);
        }

        Run(1);
        Assert.Equal(Profile.inventory[1..], revealed);
        Assert.Equal((KXPOPUP.INVENTORY, 0, 1f), (Lobby.CurrentScreen, Profile.Coin, Time.Scale));
        Assert.Equal(Enumerable.Reverse(Profile.inventory), Lobby.Inventory.listData);
        Assert.Equal(10, AchievementManager.Instance.GetTargetValue(AchivementMedalType.TotalDraws));

        Press("Draw");
        Assert.Equal((KXPOPUP.NOTENOUGH_GOLD, 11), (Lobby.CurrentScreen, Profile.inventory.Count));
    }

    [Fact]
    public void APressBetweenTwoRevealsDoesNotReachTheScreenBelow()
    {
        LaunchToMain();
        Run(0.3);
        var battle = UiDriver.Button("MAIN_BATTLE").DisplayRect.Center;
        // Two tanks, so that closing the first reveal leads to a second one and not back to the
        // main screen.
        Lobby.Inventory.GetFreeTank(TankCollection.OwnLevel, TankCollection.AnyTank, count: 2);

        Lobby.ClosePopup();
        // No frame runs between closing and clicking, which hits the gap between the reveals at
        // the place of the covered battle button.
        this.Click(battle);

        Assert.Equal([KXPOPUP.GETGACHA, KXPOPUP.MAIN], Lobby.popupStack);
        Assert.False(Lobby.IsBusy);
    }

    [Fact]
    public void AllTenTanksAndTheirPriceAreOnDiskAtTheFirstReveal()
    {
        GivenProfile(profile => profile.Coin = DrawOffer.Ten.Cost + 7);
        LaunchToMain();
        Press("MAIN_TANKS", "Draw ten");

        // Loaded while the first reveal is still open: 1 + 10 tanks, and the 7 coins left over
        // from the price.
        KXPlayerData.Load();

        Assert.Equal((11, 7), (Profile.inventory.Count, Profile.Coin));
    }

    [Fact]
    public void ATankIsChosenFromAThousandAndMergedToTheTopLevel()
    {
        GivenProfile(_ =>
        {
            // Granted first, so the two tanks of level 14 are at indexes 1 and 2, ahead of the
            // thousand.
            TankCollection.Grant(2, level: 14);
            TankCollection.Grant(1000);
        });
        LaunchToMain();
        var (material, target) = (Profile.inventory[1], Profile.inventory[2]);

        Press("MAIN_TANKS", "SORT_LEVEL");
        // Of the 1003 tanks at most 40 may have a visible cell, so the list must not show one for
        // each.
        Assert.InRange(UiDriver.Visible<KXInventoryItem>().Count(), 2, 40);
        ClickCell(target);
        Press("MAIN_MERGE");
        // Of all the tanks, only the other one of level 14 is offered as material.
        Assert.Equal([material], UiDriver.Visible<KXInventoryItem>().Select(cell => cell.curdata));
        ClickCell(material);
        Run(3);
        Assert.Equal(15, UiDriver.Visible<KXStarIcon>().Count(star => star is { Enabled: true, Alpha: 1 }));

        Press("Continue", "MAIN_MERGE");
        Assert.Contains(Phrases.Format("UPGRADE_AT_TOP", 15), UiDriver.Texts());
        KXPlayerData.Load();
        var saved = Profile.SelectedTank;
        // The chosen tank keeps its uid and rises from 14 to 15, while the material is gone from
        // the profile.
        Assert.Equal((target.uid, 15, false), (saved.uid, saved.tankLevel, saved.isNew));
        Assert.Null(Profile.GetByTankUID(material.uid));
        Assert.Equal(1, AchievementManager.Instance.GetTargetValue(AchivementMedalType.TotalMerges));
    }

    [Fact]
    public void ACellLeftOverFromTheLastMergeDoesNotMergeAgain()
    {
        GivenProfile(_ => TankCollection.Grant(1, level: 1));
        LaunchToMain();
        Press("MAIN_MERGE");
        var cell = UiDriver.Visible<KXInventoryItem>().Single();
        cell.Click();
        BackToMain();

        Lobby.OpenUpgradePopup();
        // The old cell is clicked directly, as it may no longer be on screen. The first merge took
        // the tank from level 1 to 2, and this click must add nothing.
        cell.Click();

        Assert.Equal(2, Profile.SelectedTank.Level);
    }

    private void ClickCell(KXInventoryData tank)
    {
        Run(0.3);
        // Single throws unless exactly one visible cell holds the tank, so the tank must be within
        // the shown part of the list.
        this.Click(UiDriver.Visible<KXInventoryItem>().Single(cell => cell.curdata == tank));
    }
}
