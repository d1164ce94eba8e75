/*
 * Tests HUD parts on their own, without a battle: the fit to the screen's safe area, the
 * ammunition clip, the stacking of gauges, a ranking row and the floating damage numbers. Most
 * tests build a widget, feed it values and read its state back. The damage test also needs a
 * camera, a canvas and a pool, and lets the clock run to see the numbers return to the pool.
 */
namespace Tarnvox.Battle.Tests;

public sealed class HudWidgetTests : EngineTest
{
    [Theory]
    [InlineData(0, 0, 1920, 1080, 1920, 1080, 1280, 720, 0, 0, 1)]
    [InlineData(40, 20, 1600, 900, 1920, 1080, 1280, 720, 20, 10, 0.6944)]
    [InlineData(200, 0, 2160, 1080, 2400, 1080, 1440, 720, 80, 0, 1)]
    [InlineData(0, 30, 1024, 708, 1024, 768, 1280, 885, 0, 0, 1)]
    public void TheSafeAreaFitKeepsOneSideAtTheLayoutsLength(
        float x, float y, float width, float height, float screenWidth, float screenHeight,
        float sizeX, float sizeY, float left, float bottom, float scale)
    {
        // The layout is 1280 by 720, and the safe area's shape decides which side is kept. An area
        // of 2160 by 1080 is wider than that, so the height stays 720 and the width becomes 1440.
        // One of 1024 by 708 is narrower, so the width stays 1280 and the height becomes 1280 *
        // 708 / 1024 = 885.
        var (size, position, fitScale) = CameraFix.FitInto(new Rect(x, y, width, height), new Vector2(screenWidth, screenHeight));

        Assert.Equal(sizeX, size.X, 0.5f);
        Assert.Equal(sizeY, size.Y, 0.5f);
        Assert.Equal(new Vector2(left, bottom), position);
        Assert.Equal(scale, fitScale, 0.001f);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    public void TheClipShowsAPipAShot(int count, int shown)
    {
        var clip = new AmmoClip(At.Fill());
        // Starting from three shots makes the second call turn pips off as well as on. Counts of
        // -1 and 0 leave none enabled, and a count of 4 is expected to leave two.
        clip.SetAmmo(3);
        clip.SetAmmo(count);

        Assert.Equal(shown, clip.ammo.Count(pip => pip.Enabled));
    }

    [Fact]
    public void NearerGaugesCoverFartherOnesAndTheOwnGaugeCoversAll()
    {
        var root = new Widget();
        Widget Gauge(string name, float up)
        {
            var gauge = new Widget(name);
            gauge.AnchorAt(new Vector2(0.5f, up));
            root.Add(gauge);
            return gauge;
        }

        var own = Gauge("own", 0.5f);
        Gauge("near", 0.2f);
        var far = Gauge("far", 0.9f);
        Gauge("middle", 0.6f);
        // Later children cover earlier ones, so the order runs from the highest anchor to the
        // lowest, with the own gauge moved to the end whatever its height.
        GaugeStack.Arrange(root, own);
        Assert.Equal(["far", "middle", "near", "own"], root.Children.Select(gauge => gauge.Name));

        // A tank that comes down the screen goes in front of those it passes, and behind the own one.
        far.AnchorAt(new Vector2(0.5f, 0.1f));
        GaugeStack.Arrange(root, own);
        Assert.Equal(["middle", "near", "far", "own"], root.Children.Select(gauge => gauge.Name));
        // Without an own gauge, "own" is sorted by its height like the rest: 0.6, 0.5, 0.2, 0.1.
        GaugeStack.Arrange(root, own: null);
        Assert.Equal(["middle", "own", "near", "far"], root.Children.Select(gauge => gauge.Name));
    }

    [Fact]
    public void ATopRankRowShowsItsPlaceFromOneAndADashForNone()
    {
        var row = new UITopRank(At.Fill());
        // Ranks count from zero, so 4 reads as "5". The background marks the local player's row.
        row.SetRank(4, 12, flag: 0, "Pebble", isLocalPlayer: true);
        Assert.Equal(("5", true), (row.RankText.Text, row.bg.Enabled));
        Assert.NotNull(row.imgFlag.Sprite);

        // The same row is filled again, so the flag and background of the first player have to be
        // cleared, not just left unset.
        row.SetRank(-1, 0, flag: null, "Tester", isLocalPlayer: false);
        Assert.Equal(("-", false), (row.RankText.Text, row.bg.Enabled));
        Assert.Null(row.imgFlag.Sprite);

        row.Hide();
        Assert.False(row.IsShown);
    }

    [Fact]
    public void ADamageNumberIsRedAndLargerForTheOwnTanksCriticalLossAndGoesAfterASecond()
    {
        var camera = Place(new SceneObject { new Camera() }).Require<Camera>();
        var root = Place(Canvas.Create("Damage", depth: 0));
        var pool = Pool.Of(UIDamageText.Template);
        (bool IsCritical, bool IsMine, float Scale, Color Color)[] cases =
            [(true, true, 2, new Color(1, 0, 0)), (false, false, 1, new Color(1, 0.92156863f, 0.015686275f))];
        foreach (var (isCritical, isMine, scale, color) in cases)
        {
            var number = pool.Spawn(root).Require<UIDamageText>();
            number.Init(isCritical, isMine, "12", camera, new Vector3(0, 0, 10));
            Assert.Equal((scale, color, "12"), (((Widget)number.Object).Scale, number.damageText.Color, number.damageText.Text));
        }

        // Both numbers were spawned at the same moment. They are still in use at 0.9 seconds and
        // back in the pool at 1.1, which brackets a life of about one second.
        Run(0.9);
        Assert.Equal(2, pool.InUseCount);
        Run(0.2);
        Assert.Equal(0, pool.InUseCount);
    }
}
