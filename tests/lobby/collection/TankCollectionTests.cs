/*
 * Checks how tanks are drawn by weight, put in order and bought with coins.
 */
namespace Tarnvox.Lobby.Tests;

public sealed class TankCollectionTests : EngineTest
{
    private static KXPlayerData Profile => KXPlayerData.Intance;

    [Fact]
    public void DrawsFollowTheWeightsAndStartAtTheRowsLevelUnlessOneIsGiven()
    {
        var table = DesignData.Asset.getTankData;
        Array.ForEach(table, row => row.gacha_weight = 0);
        (table[3].gacha_weight, table[4].gacha_weight, table[^1].gacha_weight) = (3, -5, 1);

        var drawn = TankCollection.Grant(1000);

        Assert.Equal([3, table.Length - 1], drawn.Select(tank => tank.TankIndex).Distinct().Order());
        // Row 3 has 3 of a total weight of 4, so about 750 of the 1000 draws. The weight of -5
        // counts as none.
        Assert.InRange(drawn.Count(tank => tank.TankIndex == 3), 700, 800);
        Assert.All(drawn, tank => Assert.True(tank.isNew && tank.tankLevel == tank.Tank.start_level));
        Assert.True(TankCollection.Grant(1, level: 5, tankIndex: 7) is [{ tankLevel: 5, TankIndex: 7 }]);
    }

    /// <summary>
    /// With no toggle the uids run downwards as numbers. Mode 1 puts the highest level first and
    /// breaks ties by the higher uid: 9, 11, 10, 8. Toggling a mode again turns it round, as 2 and
    /// 3 show; mode 3 gives the uids in text order, so 10 comes before 8.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "11 10 9 8")]
    [InlineData(new[] { 1 }, "9 11 10 8")]
    [InlineData(new[] { 1, 2 }, "8 9 10 11")]
    [InlineData(new[] { 2, 2 }, "11 10 9 8")]
    [InlineData(new[] { 3 }, "10 11 8 9")]
    [InlineData(new[] { 3, 3 }, "9 8 11 10")]
    [InlineData(new[] { 4 }, "10 8 11 9")]
    public void EachSortModeHasItsOwnToggle(int[] toggles, string expected)
    {
        (string Uid, int Level)[] tanks = [("10", 2), ("8", 1), ("11", 2), ("9", 7)];
        var order = new TankOrder();
        Array.ForEach(toggles, order.Toggle);

        var sorted = order.Sorted(tanks.Select(tank => new KXInventoryData { uid = tank.Uid, tankLevel = tank.Level }));

        Assert.Equal(expected, string.Join(' ', sorted.Select(tank => tank.uid)));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 10)]
    public void APurchaseNeedsTheWholePriceAndIsSavedWithIt(int spare, int bought)
    {
        var gold = Profile.Coin = DrawOffer.Ten.Cost + spare;
        KXPlayerData.Save();

        TankCollection.Buy(DrawOffer.Ten);
        // Loading replaces the profile in memory, so the check sees what the purchase itself
        // saved.
        KXPlayerData.Load();

        // A new profile already owns one tank, hence 1 + bought. One coin short buys nothing and
        // costs nothing.
        Assert.Equal((1 + bought, bought > 0 ? 0 : gold), (Profile.inventory.Count, Profile.Coin));
    }
}
