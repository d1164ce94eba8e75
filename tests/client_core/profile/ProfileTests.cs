/*
 * Tests the player's profile from first launch to restart: loading, tidying, refusing, announcing
 * and saving. Given puts a file in place, which the game reads when Profile is first used, so it
 * has to come before that. Saved shows what is on disk, read through ForeignProfile, while Profile
 * shows what is live. The key store, kept in a file of its own, comes last.
 */
using System.Text.Json;

namespace Tarnvox.ClientCore.Tests;

public sealed class ProfileTests : EngineTest
{
    /// <summary>
    /// ForeignProfile holds its data in public fields, which the serializer skips by default.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>
    /// Each key is a part of the error its bytes must cause. The last case cuts a good file off
    /// after 200 bytes.
    /// </summary>
    public static TheoryData<string, byte[]> Unusable => new()
    {
        { "no version", ForeignProfile.Write(new ForeignProfile { ver = 0 }) },
        { "no tank", ForeignProfile.Write(new ForeignProfile { inventory = [] }) },
        { "no KXPlayerData", ForeignProfile.Write(new ForeignProfile.Tank("1", "", 1, false)) },
        { "Not a readable", ForeignProfile.Write(new ForeignProfile())[..200] },
    };

    private static KXPlayerData Profile => KXPlayerData.Intance;

    private string SavePath => Data.File("userdata");

    private ForeignProfile Saved => ForeignProfile.Read(File.ReadAllBytes(SavePath));

    [Fact]
    public void AFirstLaunchHasTheStartGoldAndOneTankAndWritesNothing()
    {
        var heard = new List<(int, int, ulong)>();
        // Has to be in place before Profile is first used, because that use creates the profile
        // and announces its gold.
        KXPlayerData.onCoinChange += (gold, before) => heard.Add((gold, before, Profile.lastcount));
        var startGold = DesignData.Asset.data.gameSetting.GetData("START_GOLD");

        var tank = Assert.Single(Profile.inventory);
        Assert.Equal(("1", DesignData.Asset.getTankData[0].id, 1), (Profile.currentSelectedTank, tank.tankID, tank.tankLevel));
        Assert.Equal([(startGold, 0, 2UL)], heard);
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void AnIndependentFormatterAndTheGameReadEachOthersFiles()
    {
        var theirs = new ForeignProfile();
        Given(theirs);
        // The serializer writes a byte array as base64, where 0, 2, 1 is AAIB, but the game's JSON
        // lists the numbers. Parsing the game's text and writing it again evens out spacing and
        // escapes; the order of members still counts.
        var expectedJson = JsonSerializer.Serialize(theirs, Fields).Replace("\"AAIB\"", "[0,2,1]");
        Assert.Equal(expectedJson, JsonSerializer.Serialize(JsonDocument.Parse(Profile.ToJson())));

        File.Delete(SavePath);
        KXPlayerData.Save();
        Assert.Equivalent(theirs, Saved, strict: true);
    }

    [Theory]
    [InlineData("   ", @"^Player\d{6}$")]
    [InlineData(" Ana ", "^Ana$")]
    public void ALoadTidiesWhatItCan(string nickname, string expected)
    {
        // The selected uid is 6 by default and isn't in this inventory, so the load has to select
        // 3. It also brings level 20 down to 15.
        Given(new() { PlayerNickName = nickname, inventory = [new("3", "", 20, false)], property = null });
        Assert.Matches(expected, Profile.PlayerNickName);
        Assert.Equal(("3", 15), (Profile.currentSelectedTank, Profile.inventory[0].tankLevel));
        Assert.Null(Profile.GetProperty("sfx"));
    }

    [Fact]
    public void WhatLiesOutsideTheTablesIsShownAsTheFirstOfItsKind()
    {
        Given(new() { currentSelectedTank = "3" });
        Assert.Same(DesignData.Asset.getTankData[0], Profile.SelectedTank.Tank);
        // The file holds level -2 and flag 9000, which lies outside the 250 asked about.
        Assert.Equal((1, 0), (Profile.SelectedTank.Level, Profile.FlagWithin(250)));
    }

    [Theory]
    [MemberData(nameof(Unusable))]
    public void UnusableBytesAreRefusedAndLeaveTheLiveProfile(string reason, byte[] bytes)
    {
        var live = Profile;
        KXPlayerData.Replaced += () => Assert.Fail("Nothing was replaced.");
        Assert.False(KXPlayerData.CheckData(bytes));
        Assert.False(KXPlayerData.Load(bytes));
        Assert.Same(live, Profile);
        // One error comes from CheckData and one from Load.
        ExpectError(reason);
        ExpectError(reason);
    }

    [Theory]
    [MemberData(nameof(Unusable))]
    public void AnUnusableFileIsKeptAsideWithTheEarlierOnes(string reason, byte[] bytes)
    {
        // This name is taken, so the bad bytes must go to number 2 and leave the earlier file
        // alone.
        File.WriteAllText(SavePath + ".unreadable-1", "earlier");
        File.WriteAllBytes(SavePath, bytes);
        Profile.SetProperty("bgm", 1);
        ExpectError(reason);
        Assert.Equal(2UL, Saved.lastcount);
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".unreadable-2"));
    }

    [Fact]
    public void ALoadFromBytesIsAnnouncedOnceTheNewProfileIsLive()
    {
        Profile.Init();
        var seen = new List<int>();
        KXPlayerData.Replaced += () => seen.Add(Profile.TotalKill);
        Assert.True(KXPlayerData.Load(ForeignProfile.Write(new ForeignProfile())));
        Assert.Equal([230], seen);
    }

    [Fact]
    public void GoldChangesAreAnnouncedWithTheAmountBeforeTheLastChange()
    {
        Given(new());
        var heard = new List<(int, int)>();
        KXPlayerData.onCoinChange += (gold, before) => heard.Add((gold, before));
        // Equal to the gold already there, so it isn't announced. After 80 the second number lags
        // by one change: 90 comes with 50, the amount before 80, and 95 comes with 80.
        Profile.Coin = 50;
        Profile.Coin = 80;
        Profile.Coin = 90;
        Profile._coin += 5;
        Profile.CoinUpdate();
        Assert.Equal([(80, 50), (90, 50), (95, 80)], heard);
    }

    [Fact]
    public void UidsNeverReturnAndRemovingTheSelectedTankSelectsTheFirst()
    {
        Given(new());
        Profile.InventoryRemove(Profile.SelectedTank);
        // Uid 6 has just been removed, and still the new tank gets 7.
        Profile.InventoryAdd(new KXInventoryData());
        Assert.Equal(["3", "7"], Profile.inventory.Select(tank => tank.uid));
        Assert.Equal("3", Profile.currentSelectedTank);
    }

    [Fact]
    public void ABatchWritesOnceAtItsEndAndOnlyIfSomethingWasSaved()
    {
        using (KXPlayerData.Batch())
        {
            using (KXPlayerData.Batch())
            {
                // Creates the property with 1 and then sets it to 0. The end of this inner batch
                // mustn't write, since the outer one is still open.
                Profile.GetProperty("sfx", 1).intValue = 0;
            }

            Profile.Coin = 7;
            Assert.False(File.Exists(SavePath));
        }

        Assert.Equal((7, 0), (Saved._coin, Saved.property![0].intValue));
        File.Delete(SavePath);
        using (KXPlayerData.Batch())
        {
            // Reads the stored 0 and not the default 1, so nothing is created and nothing needs
            // writing.
            Assert.Equal(0, Profile.GetProperty("sfx", 1).intValue);
        }

        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndTheNextOneCatchesUp()
    {
        Given(new());
        Profile.Coin = 99;
        // A file stands where the folder should be, which makes the save fail.
        App.DataPath = SavePath;
        Assert.False(KXPlayerData.Save());
        ExpectError("Can't save");
        Assert.Equal(50, Saved._coin);

        App.DataPath = Data.Path;
        Assert.True(KXPlayerData.Save());
        Assert.Equal(99, Saved._coin);
    }

    [Fact]
    public void TheKeyStoreSurvivesARestartAndADamagedFile()
    {
        // Valid JSON, but the null value makes the store report it as unreadable. New values must
        // be kept all the same.
        File.WriteAllText(Data.File(KeyStoreFile.Name), "{ \"ADAGE\": null }");
        KeyStoreFile.Open();
        ExpectError("Can't read");
        KeyStore.SetInt("ADAGE", 30);
        UserInventory.SetItem("hat", "red");
        UserInventory.RemoveItem("hat");

        GameLoop.Start(Clock, seed: 1);
        KeyStoreFile.Open();
        Assert.Equal((30, null), (KeyStore.GetInt("ADAGE"), UserInventory.GetItem("hat")));
    }

    private void Given(ForeignProfile profile) => File.WriteAllBytes(SavePath, ForeignProfile.Write(profile));
}
