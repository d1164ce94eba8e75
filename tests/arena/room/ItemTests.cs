/*
 * Checks how items appear, expire, are picked up and are told to clients by grid cell. The item
 * manager belongs to the current room, so a setting that shapes the floor is changed before Start.
 * Tests wait Settle steps after a drop, since the item update does not run on each step. A client
 * is sent whole cells as they come into the 3 by 3 block around its tank, and after that only the
 * changes within that block.
 */
namespace Tarnvox.Arena.Tests;

public sealed class ItemTests : RoomTest
{
    /// <summary>The item update skips a step now and then, as it waits for more than a step's time.</summary>
    private const int Settle = 3;

    /// <summary>
    /// Looked up at each use, so it follows the room that Start creates.
    /// </summary>
    private static ItemManager Items => Room._itemManager;

    [Fact]
    public void TheFloorFillsUpAndIsRenewedAsItemsExpire()
    {
        Set("EXP_RANDOM", 256);
        Start();
        Step(100);
        var first = Items.Items.ToList();
        Assert.Equal(251, first.Count);
        Assert.All(first, item => Assert.True(item.value is >= 5 and < 10 && item.position.Length() <= 180));

        // After 1195 steps the floor still holds the very same items; 200 steps later none of them
        // is left, but the number is unchanged.
        Step(1095);
        Assert.Equal(first, Items.Items);
        Step(200);
        Assert.Equal((0, 251), (first.Intersect(Items.Items).Count(), Items.Items.Count()));
    }

    [Fact]
    public void BoxesComeAtOnceUpToTheLeastAndThenOneByOne()
    {
        Set("ITEM_MIN", 3);
        Set("ITEM_MAX", 5);
        Start();
        // The steps add up: three boxes after 3 steps and still three after 48, a fourth by step
        // 58, and five by step 258, where the maximum stops it.
        foreach (var (steps, boxes) in new[] { (Settle, 3), (45, 3), (10, 4), (200, 5) })
        {
            Step(steps);
            Assert.Equal(boxes, Items.newItemList.Count);
        }

        Assert.All(Items.newItemList, box => Assert.InRange(box.position.Length(), 12, 72));
    }

    [Theory]
    [InlineData(-30, "")]
    [InlineData(2, "")]
    [InlineData(14, "1x4")]
    [InlineData(300, "1x100 5x20 10x10")]
    public void ADeadTanksExperienceIsScatteredInThirds(int value, string drops)
    {
        Start();
        Items.ItemMakeOnDead(Vector2.Zero, value, playerLevel: 1);
        Step(Settle);

        // Each entry is count times value. From 300 each third is 100, dropped as one item of 100,
        // five of 20 and ten of 10. From 14 a third is 4, too little to split by 5 or 10, so only
        // the single item appears; from 2 a third is 0 and nothing does.
        Assert.Equal(drops, string.Join(' ', Items.Items.CountBy(item => item.value).Select(drop => $"{drop.Value}x{drop.Key}")));
    }

    [Fact]
    public void AnItemOffTheGridOrInAHullTakesNoSlot()
    {
        Join();
        Assert.Null(Items.DropItem(new Vector2(300, 0), 1, ItemType.EXP));
        Assert.Null(Items.DropItem(Vector2.Zero, 1, ItemType.EXP));
        // Slot 0 is still free, which shows that the two refused drops did not use one up.
        Assert.Equal(0u, Items.DropItem(new Vector2(9, 9), 1, ItemType.EXP)!.uid);
    }

    [Fact]
    public void ATankTakesOneItemAStepNewestFirstAndReachesAcrossCells()
    {
        // The tank waits far away so that it takes nothing before all four items have settled.
        var tank = Join(50, 50);
        Items.DropItem(new Vector2(1, 0.5f), 1, ItemType.EXP);
        Items.DropItem(new Vector2(1, 0.5f), 2, ItemType.EXP_TANK);
        Items.DropItem(new Vector2(-0.9f, 0.5f), 4, ItemType.EXP);
        Items.DropItem(new Vector2(0.5f, -1.3f), 8, ItemType.EXP);
        Step(Settle);
        Place(tank, 0.5f, 0.5f);
        // Of the two items on one spot the newer, worth 2, goes first and the older makes 3. The
        // item at x = -0.9 lies across the cell border, 1.4 away, and makes 7. The last is 1.8
        // away and stays out of reach.
        foreach (var experience in new[] { 2, 3, 7, 7 })
        {
            Step();
            Assert.Equal(experience, tank.curEXP);
        }
    }

    [Fact]
    public void RepairAndTankChangeItemsWork()
    {
        var tank = Join();
        tank.hp = 1;
        // At 1.8 this is further than a tank reaches for plain experience, yet repair and tank
        // change items are still picked up.
        Items.DropItem(new Vector2(-1.8f, 0), 100, ItemType.REPAIR);
        Items.DropItem(new Vector2(0, -1.8f), 0, ItemType.TANK_CHANGE);
        Step(2 * Settle);

        Assert.Equal((100, 1), (tank.hp, tank.tankDataIdx));
    }

    /// <summary>
    /// A cell's number is row times 20 plus column, so (5, 5) is 105. Moving one column right
    /// brings in column 7 (107, 127, 87) and drops column 4 (104, 124, 84). A diagonal move
    /// exchanges five cells each way.
    /// </summary>
    [Theory]
    [InlineData(6, 5, new[] { 107, 127, 87 }, new[] { 104, 124, 84 })]
    [InlineData(5, 4, new[] { 65, 66, 64 }, new[] { 125, 126, 124 })]
    [InlineData(6, 6, new[] { 127, 147, 107, 146, 147, 145 }, new[] { 104, 124, 84, 85, 86, 84 })]
    public void CrossingIntoACellExchangesTheCellsInView(int column, int row, int[] entered, int[] left)
    {
        var tank = JoinAmongItems(5, 5);
        Assert.Equal([105, 84, 104, 85, 124, 126, 106, 125, 86], CellsSentWhole(tank));

        // Forgets the nine cells of the first view, so that only what the crossing sends is
        // compared.
        Wire.Sent.Clear();
        Place(tank, Middle(column), Middle(row));
        Step(Settle);
        Assert.Equal(entered, CellsSentWhole(tank));
        Assert.Equal(left, Heard(tank, PacketType.ItemGridChange, bits => ItemGridChangeMessage.Read(bits, [])).Single().Cells);
    }

    [Fact]
    public void ReachingTheGridsEdgeStillTakesTheCellsBehindOutOfView()
    {
        var tank = JoinAmongItems(1, 9);
        Place(tank, Middle(0), Middle(9));
        Step(Settle);

        var change = Heard(tank, PacketType.ItemGridChange, bits => ItemGridChangeMessage.Read(bits, [])).Single();
        // Column 0 has no neighbour to its left, so no cell comes into view, but column 2 must
        // still be taken out.
        Assert.Equal([182, 202, 162], change.Cells);
    }

    [Fact]
    public void OnlyChangesInViewAreTold()
    {
        var tank = JoinAmongItems(5, 5);
        var near = Items.DropItem(tank.Position - new Vector2(1.2f, 0), 7, ItemType.EXP)!;
        // Two cells away from the tank, so neither its appearance nor anything later may be told.
        Items.DropItem(tank.Position + new Vector2(40, 0), 7, ItemType.EXP);
        Step(2 * Settle);

        var changes = Heard(tank, PacketType.ItemAll, bits => ItemAllMessage.Read(bits, [], []));
        Assert.Equal([new ItemRecord(near.uid, 105, ItemType.EXP, near.position, 7)], changes.SelectMany(change => change.Added));
        // The near item lies 1.2 from the tank, which picks it up, so the item is told once as
        // added and once as removed. The removal key holds the cell in the upper bits and the slot
        // in the lower 16.
        Assert.Equal([(105u << 16) | near.uid], changes.SelectMany(change => change.RemovedKeys));
    }

    /// <summary>
    /// Gives the middle of a column or row: with cells 20 wide, number 5 is centred at -90.
    /// </summary>
    private static float Middle(int cell) => cell * Grid.CELL_SIZE - 190;

    /// <summary>
    /// Single holds only because JoinAmongItems puts exactly one item in each cell, so each message
    /// stands for one cell.
    /// </summary>
    private IEnumerable<int> CellsSentWhole(Tank tank) =>
        Heard(tank, PacketType.ItemDropped, bits => (int)ItemDroppedMessage.Read(bits, []).Items.Single().Cell);

    /// <summary>Puts one item in every cell, and shows the player nothing before its tank stands in the given one.</summary>
    private Tank JoinAmongItems(int column, int row)
    {
        Start();
        for (var cell = 0; cell < Grid.NUM_CELLS * Grid.NUM_CELLS; cell++)
        {
            // The item lies 5 to the side of the middle, where the tank will stand, so it is
            // neither covered by the hull nor picked up.
            Items.DropItem(new Vector2(Middle(cell % Grid.NUM_CELLS) + 5, Middle(cell / Grid.NUM_CELLS)), 1, ItemType.MINE);
        }

        Step(Settle);
        Wire.ConnectionsCount = 0;
        var tank = Join(Middle(column), Middle(row));
        Wire.ConnectionsCount = 1;
        Step(Settle);
        return tank;
    }
}
