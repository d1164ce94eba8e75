/*
 * Checks that banners rotate in list order, passing over null entries and those without a cached
 * picture, and that the position is kept in the key store.
 */
namespace Tarnvox.Services.Tests;

public sealed class BannerTests : EngineTest
{
    [Fact]
    public void BannersWhosePicturesAreOnDiskTakeTurns()
    {
        var manager = BannerManager.Instance;
        Assert.Null(manager.GetNextBanner());
        Assert.False(KeyStore.HasKey("currentbanneridx"));

        // The pictures' names are the digests of "a" and "abc".
        Directory.CreateDirectory(App.CachePath);
        File.WriteAllText(Path.Join(App.CachePath, "0cc175b9c0f1b6a831c399e269772661"), "");
        File.WriteAllText(Path.Join(App.CachePath, "900150983cd24fb0d6963f7d28e17f72"), "");
        manager.currentBanner = new SBannerData([new("first", "a"), null, new("missing", "b"), new("last", "abc")]);

        Assert.Equal(["first", "last", "first"], Enumerable.Range(0, 3).Select(_ => manager.GetNextBanner()?.adlink_andro));
        // The third call wrapped round to entry 0. The default of -1 would show a missing key.
        Assert.Equal(0, KeyStore.GetInt("currentbanneridx", -1));
    }
}
