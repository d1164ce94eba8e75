namespace Tarnvox.Arena.Tests;

public sealed class GameDataTests
{
    private readonly GameDataObject _shipped = GameDataObject.Load(GameDataObject.ShippedAssets);

    public static TheoryData<string, Action<VLDatacontainer>> Faults => new()
    {
        { "MAX_BOT is missing", data => data.gameSetting.dict.RemoveAll(entry => entry.key == "MAX_BOT") },
        { "EXP_RANDOM_MIN is above", data => data.gameSetting.SetData("EXP_RANDOM_MIN", 999) },
        { "no fuel", data => data.gameSetting.SetData("DASH_TOTAL_DOWN", int.MaxValue) },
        { "aiCheckOnline must have", data => data.aiCheckOnline = [] },
        { "tankData has an empty row", data => data.tankData[3] = null! },
        { "start_level", data => data.tankData[3].start_level = 51 },
        { "a boss needs 65", data => data.tankData[3].t_type = "boss" },
        { "no item has a percentage", data => Array.ForEach(data.itemData, item => item.percentage = 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Faults), DisableDiscoveryEnumeration = true)]
    public void DataThatWouldBreakARoomIsRefusedByName(string complaint, Action<VLDatacontainer> spoil)
    {
        var data = GameDataJson.Parse(GameDataJson.Serialize(_shipped.data));
        spoil(data);

        string json = GameDataJson.Serialize(data);
        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => GameDataJson.Parse(json)).Message);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[")]
    [InlineData("""{ "itemData": null, "mapdata": [null] }""")]
    [InlineData("""{ "gameSetting": { "dict": null }, "width": 1e99 }""")]
    public void MalformedJsonIsRefused(string json)
    {
        Assert.Throws<InvalidDataException>(() => GameDataJson.Parse(json));
        Assert.Throws<InvalidDataException>(() => MapDataBase.Parse(json));
    }

    [Fact]
    public void EveryShippedLevelImprovesTheTankAndLeavesNoUpgradePointUnspent()
    {
        const int CountedUpgrades = 0b111;
        const float NoticeableGain = 1.04f;
        var starter = _shipped.getTankData[0];
        var levels = _shipped.data.levelNewData;

        Assert.Equal(50, levels.Length);
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
        {
            var (before, after) = pair;
            var armourGain = (starter.hp + after.upgrade_hp) / (starter.hp + before.upgrade_hp);
            var damageGain = (starter.damage + after.upgrade_dmg) / (starter.damage + before.upgrade_dmg);
            Assert.True(Math.Max(armourGain, damageGain) >= NoticeableGain, after.id);
            Assert.Equal(1, int.PopCount(after.upgrade_mask & CountedUpgrades));
        });
    }

    [Fact]
    public void TheRoomHasAlwaysReloadedByTheTimeAClientLetsItsPlayerFire() =>
        Assert.All(_shipped.data.levelNewData, level => Assert.True(level.upgrade_delay <= -GameRoom.StepSeconds, level.id));

    [Fact]
    public void NoShippedTankIsBeatenInEveryRespectByOneAsCommon()
    {
        var tanks = _shipped.getTankData;

        Assert.All(tanks, tank => Assert.DoesNotContain(tanks, other =>
            other != tank
            && other.gacha_weight >= tank.gacha_weight
            && other.damage / other.firedelay >= tank.damage / tank.firedelay
            && other.damage >= tank.damage
            && other.hp >= tank.hp
            && other.moveSpeed >= tank.moveSpeed));
    }

    [Fact]
    public void LookupsFallBackAndSaySo()
    {
        List<string> logged = [];
        _shipped.LogError = _shipped.LogWarning = logged.Add;
        var tanks = _shipped.getTankData;
        tanks[5].id = tanks[2].id;

        Assert.Same(tanks[5], _shipped.GetTankRecord(tanks[2].id));
        Assert.Same(tanks[7], _shipped.GetTankRecordByOrderID(tanks[7].order));
        Assert.Empty(logged);
        Assert.Same(tanks[0], _shipped.GetTankRecord("unknown"));
        Assert.Null(_shipped.GetTankRecordByOrderID(-1));
        Assert.Equal(2, logged.Count);
        Assert.Equal(int.MinValue, _shipped.data.gameSetting.GetData("start_gold"));
    }

    [Fact]
    public void TheContainerSurvivesAnObjectGraphFile()
    {
        var copy = Storage.ObjectGraph.Deserialize<VLDatacontainer>(Storage.ObjectGraph.Serialize(_shipped.data));

        Assert.Equal(GameDataJson.Serialize(_shipped.data), GameDataJson.Serialize(copy));
    }
}
