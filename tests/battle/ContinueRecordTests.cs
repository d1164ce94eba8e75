namespace Tarnvox.Battle.Tests;

/// <summary>The room seats a continue only as far as play could have come; what this client writes must always pass.</summary>
public sealed class ContinueRecordTests : BattleTest
{
    private static int Price => DesignData.Asset.data.gameSetting.GetData("CONTINUE_GOLD");

    [Fact]
    public void ATankThatHasRisenAndSpentTheBonusLevelsPointsContinuesWithAllOfIt()
    {
        Profile.Coin = 2 * Price;
        Enter();
        RoomTank.GetEXP(RiseTo(12));
        Frames(2);
        var (damage, hitPoints) = (RoomTank.curUpgradLevel_DMG, RoomTank.curUpgradLevel_HP);
        Die();
        Answer(Hud.PopupContinue);
        AwaitOwnTank();

        // The bonus levels come without upgrades, so the player has points to spend here.
        string[] upgrades = ["DMG", "DMG", "DMG", "RELOAD", "RELOAD"];
        foreach (var upgrade in upgrades)
        {
            Client.OnUpgrade(upgrade == "DMG" ? 0 : 1);
        }

        // The room takes no upgrade requests: it logs each one's sender, the refusal and where it was made.
        Frames(2);
        foreach (var upgrade in upgrades)
        {
            ExpectError("Sender ");
            ExpectError("packetType -> UpgradeAction_" + upgrade);
            TakeError();
        }

        Die();
        Answer(Hud.PopupContinue);
        AwaitOwnTank();

        Assert.True(damage > 0 && hitPoints > 0);
        var tank = RoomTank;
        Assert.Equal((22, damage + 3, hitPoints, 2), (tank.curLEVEL, tank.curUpgradLevel_DMG, tank.curUpgradLevel_HP, tank.curUpgradLevel_RELOAD));
    }

    [Fact]
    public void ALifeOfMoreThanAWeekContinuesWithAWeeksPlay()
    {
        var ledger = new ContinueLedger();
        ledger.Add(new LifeRecord { Level = 30, Seconds = (float)TimeSpan.FromDays(8).TotalSeconds, Tank = new() });

        Assert.Equal(TankResurrectionData.MostPlayMinutes, ledger.Continue().playTimeMin);
    }

    private static int RiseTo(int level) => Room.Server.GameDataContainer.levelNewData[1..level].Sum(row => row.needEXP);
}
