/*
 * Tests what ApiManager keeps of rankings and gifts between replies, and that a load gives an
 * empty result, not an error, when it finds nothing it can use.
 */
namespace Tarnvox.Services.Tests;

public sealed class CacheTests : EngineTest
{
    [Fact]
    public void TheCountryRankingFollowsTheFlag()
    {
        KXPlayerData.Intance.PlayerFlag = 82;
        ApiManager.RankSave([new USERRANK { nickname = "world", todayscore = 9 }], isWorld: true);
        ApiManager.RankSave([new USERRANK { nickname = "home" }], isWorld: false);
        KXPlayerData.Intance.PlayerFlag = 7;

        // The ranking saved under flag 82 stays in /rank82; with flag 7 the load looks elsewhere
        // and finds nothing.
        Assert.Empty(ApiManager.RankLoad(isWorld: false));
        Assert.Equal("home", Assert.Single(ApiManager.RankLoad("/rank82")).nickname);
        Assert.Equal(9, Assert.Single(ApiManager.RankLoad("/rankw")).todayscore);
    }

    [Fact]
    public void ADamagedOrForeignCacheReadsAsEmpty()
    {
        ApiManager.MyRankSave(new MYRANK { myrankscore = 3 });
        Assert.Equal(3, ApiManager.MyRankLoad().myrankscore);

        var bytes = File.ReadAllBytes(Data.File("rankmy"));
        // A sound file of another kind goes under the world ranking's name, while the player's own
        // rank file loses its last eight bytes.
        File.WriteAllBytes(Data.File("rankw"), bytes);
        File.WriteAllBytes(Data.File("rankmy"), bytes[..^8]);

        Assert.Empty(ApiManager.RankLoad(isWorld: true));
        Assert.Equal(0, ApiManager.MyRankLoad().myrankscore);
    }

    [Fact]
    public void AnUncollectedGiftOutlastsLaterRepliesAndIsNotDoubled()
    {
        ApiManager.GiftAdd([new GIFTITEM { seq = 1, name = "gold", count = 100 }]);
        ApiManager.GiftAdd([]);
        ApiManager.GiftAdd([new GIFTITEM { seq = 2, name = "gold", count = 50 }]);
        // The same gift again, so the list stays at 100 and 50.
        ApiManager.GiftAdd([new GIFTITEM { seq = 2, name = "gold", count = 50 }]);
        Assert.Equal([100, 50], ApiManager.GiftLoad().Select(gift => gift.count));

        ApiManager.GiftRemove();
        Assert.Empty(ApiManager.GiftLoad());
    }
}
