/*
 * Checks the shipped game data and the code that loads it. Some tests spoil a copy or pass
 * malformed JSON and expect a refusal; others hold the shipped tables to balance rules that a data
 * edit could break, such as steady level gains and no tank outclassed by an equally common one.
 * The rest cover lookups and a round trip through ObjectGraph. All but the malformed JSON test
 * start from the _shipped field.
 */
using System.Text.Unicode;

namespace Tarnvox.Arena.Tests;

public sealed class GameDataTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so this load is repeated for each one.
    /// </summary>
    private readonly GameDataObject _shipped = GameDataObject.Load(GameDataObject.ShippedAssets);

    /// <summary>
    /// Pairs a fragment of the expected message with the change that should provoke it. Each change
    /// breaks one rule, so the fragment shows that the right rule objected.
    /// </summary>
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

    /// <summary>
    /// Discovery enumeration is off because the delegates in the rows cannot be serialized by the
    /// test runner.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults), DisableDiscoveryEnumeration = true)]
    public void DataThatWouldBreakARoomIsRefusedByName(string complaint, Action<VLDatacontainer> spoil)
    {
        // The round trip makes a copy to spoil. It also shows that the unspoiled data parses,
        // since an exception here would fail the test.
        var data = GameDataJson.Parse(GameDataJson.Serialize(_shipped.data));
        spoil(data);

        string json = GameDataJson.Serialize(data);
        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => GameDataJson.Parse(json)).Message);
    }

    /// <summary>
    /// Each string goes to both parsers, so the two objects carry one error for each: itemData or
    /// dict for the game data, mapdata or width for the map.
    /// </summary>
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
        // Pairs each level with the next, so 50 levels give 49 pairs.
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
        {
            var (before, after) = pair;
            // The upgrade columns are totals on top of the starter tank, not steps. With a starter
            // hp of 100, going from 20 to 25 gives 125 / 120 = 1.042 and passes, while 24 gives
            // 1.033 and would need the damage to make up for it.
            var armourGain = (starter.hp + after.upgrade_hp) / (starter.hp + before.upgrade_hp);
            var damageGain = (starter.damage + after.upgrade_dmg) / (starter.damage + before.upgrade_dmg);
            Assert.True(Math.Max(armourGain, damageGain) >= NoticeableGain, after.id);
            // Exactly one of the three lowest mask bits may be set; higher bits are ignored. The
            // first level's mask is not looked at, because it is never the later of a pair.
            Assert.Equal(1, int.PopCount(after.upgrade_mask & CountedUpgrades));
        });
    }

    /// <summary>
    /// The column holds a negative number of seconds, and the cut must be at least one room step at
    /// every level, so zero would fail.
    /// </summary>
    [Fact]
    public void TheRoomHasAlwaysReloadedByTheTimeAClientLetsItsPlayerFire() =>
        Assert.All(_shipped.data.levelNewData, level => Assert.True(level.upgrade_delay <= -GameRoom.StepSeconds, level.id));

    [Fact]
    public void NoShippedTankIsBeatenInEveryRespectByOneAsCommon()
    {
        var tanks = _shipped.getTankData;

        // Ties count as beaten: against each other tank, a tank must be strictly ahead in rarity,
        // damage rate, damage, hp or speed. The first condition keeps a tank from being measured
        // against itself, where every comparison holds.
        Assert.All(tanks, tank => Assert.DoesNotContain(tanks, other =>
            other != tank
            && other.gacha_weight >= tank.gacha_weight
            && other.damage / other.firedelay >= tank.damage / tank.firedelay
            && other.damage >= tank.damage
            && other.hp >= tank.hp
            && other.moveSpeed >= tank.moveSpeed));
    }

    [Fact]
    public void TheShippedTablesHoldEveryKindOfTankBoxAndBotThatTheGameIsBuiltFor()
    {
        const int ShippedTanks = 24;
        const int TankTypes = 3;
        const int LeastRarities = 3;
        const int LeastProfiles = 6;
        const int LeastNames = 200;
        const int LeastScripts = 8;
        var tanks = _shipped.getTankData;
        var profiles = _shipped.data.aiData;
        UnicodeRange[] scripts =
        [
            UnicodeRanges.BasicLatin, UnicodeRanges.Cyrillic, UnicodeRanges.GreekandCoptic, UnicodeRanges.Arabic,
            UnicodeRanges.Hebrew, UnicodeRanges.Devanagari, UnicodeRanges.Thai, UnicodeRanges.HangulSyllables,
            UnicodeRanges.Hiragana, UnicodeRanges.Katakana, UnicodeRanges.CjkUnifiedIdeographs,
        ];

        Assert.Equal((ShippedTanks, TankTypes), (tanks.Length, tanks.DistinctBy(tank => tank.tank_type).Count()));
        Assert.All(tanks, tank => Assert.Equal(TankData.NormalKind, tank.t_type));
        Assert.True(tanks.DistinctBy(tank => tank.gacha_weight).Count() >= LeastRarities);

        Assert.Equal(
            ["I001 damage", "I002 speed", "I003 repair", "I004 booster", "I005 exp"],
            _shipped.data.itemData.Select(item => $"{item.id} {item.type}"));

        Assert.True(profiles.Length >= LeastProfiles);
        // Aim may stay equal from one profile to the next but never widen, so the order of the
        // rows is part of the data's meaning.
        Assert.All(profiles.Zip(profiles.Skip(1)), pair =>
            Assert.True(pair.Second.aimAngle <= pair.First.aimAngle, pair.Second.id));
        Assert.True(profiles[^1].AI_check < profiles[0].AI_check / 2);

        Assert.True(_shipped.dummyName.Distinct().Count() >= LeastNames);
        // A script counts once any name has a character in its block. Greek starts at 0x370 and is
        // 144 long, so alpha, 0x3B1, has offset 65 and is inside; characters before a block give a
        // negative offset. One name can count for several scripts.
        var written = scripts.Count(script => _shipped.dummyName.Exists(name => name.Any(letter =>
            letter - script.FirstCodePoint is var offset && offset >= 0 && offset < script.Length)));
        Assert.True(written >= LeastScripts, $"{written} scripts");
    }

    [Fact]
    public void LookupsFallBackAndSaySo()
    {
        List<string> logged = [];
        _shipped.LogError = _shipped.LogWarning = logged.Add;
        var tanks = _shipped.getTankData;
        // Makes a duplicate id: the later row must win the lookup, and without a log entry.
        tanks[5].id = tanks[2].id;

        Assert.Same(tanks[5], _shipped.GetTankRecord(tanks[2].id));
        Assert.Same(tanks[7], _shipped.GetTankRecordByOrderID(tanks[7].order));
        Assert.Empty(logged);
        // An unknown id falls back to the first tank, while an unknown order gives null. Together
        // they must log twice.
        Assert.Same(tanks[0], _shipped.GetTankRecord("unknown"));
        Assert.Null(_shipped.GetTankRecordByOrderID(-1));
        Assert.Equal(2, logged.Count);
        Assert.Equal(int.MinValue, _shipped.data.gameSetting.GetData("start_gold"));
    }

    [Fact]
    public void TheContainerSurvivesAnObjectGraphFile()
    {
        var copy = Storage.ObjectGraph.Deserialize<VLDatacontainer>(Storage.ObjectGraph.Serialize(_shipped.data));

        // Compared as JSON because the copy consists of new objects, which would not be equal by
        // reference.
        Assert.Equal(GameDataJson.Serialize(_shipped.data), GameDataJson.Serialize(copy));
    }
}
