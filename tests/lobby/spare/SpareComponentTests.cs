/*
 * Checks the director that flies objects from one point to another along curves, and the search
 * for blocked words. Flights move only as frames run, and each calls back when it lands.
 */
namespace Tarnvox.Lobby.Tests;

public sealed class SpareComponentTests : EngineTest
{
    private static readonly Vector3 Start = new(10, 20, 7);
    private static readonly Vector3 End = new(410, 20, 7);

    [Fact]
    public void FlightsFollowTheCurvesToEitherSideAndCompleteOnce()
    {
        var director = CommonObtainDirector.Instance;
        (director.DistCurve, director.WingForceCurve) = (new Curve((0, 0), (1, 1)), new Curve((0, 0), (0.5f, 80)));
        director.WeightCurve = new Curve((0, 0.25f));
        // Sixteen flights, so that both sides turn up among them.
        var coins = Enumerable.Range(0, 16).Select(_ => Place(new Widget(At.Size(8, 8)))).ToList();
        var landed = 0;
        coins.ForEach(coin => director.StartGeneral(coin, Start, End, period: 1, sphereRadius: 0, () => landed++));

        Frame();
        Assert.All(coins, coin => Assert.Equal(new Vector2(10, 20), coin.AnchoredPosition));

        Run(0.49);
        var halfway = coins.Select(coin => Vector2.Round(coin.AnchoredPosition)).Distinct().OrderBy(point => point.Y);
        // Half the time gives half the way, x = 210. The wing curve is at 80 there, and the weight
        // of 0.25 takes a quarter off, which leaves 60 to either side of y = 20.
        Assert.Equal([new Vector2(210, -40), new Vector2(210, 80)], halfway);

        Run(1);
        Assert.Equal(coins.Count, landed);
        Assert.All(coins, coin => Assert.Equal(new Vector2(410, 20), coin.AnchoredPosition));
    }

    [Fact]
    public void AFlightOfNoLengthLandsAtOnceAndItsCallbackMayDropTheOthers()
    {
        var director = CommonObtainDirector.Instance;
        var (quick, dropped) = (Place(new SceneObject()), Place(new SceneObject()));
        // The callback empties the director's flights while it is still working through them, in
        // the same frame.
        director.StartGeneral(quick, Start, End, period: 0, sphereRadius: 30, director.ClearAll);
        director.StartGeneral(dropped, Start, End, period: 0.1f, sphereRadius: 30, () => Assert.Fail("It was dropped."));

        Frame();
        // Flights are flat: the end's depth of 7 is not taken over.
        Assert.Equal(End with { Z = 0 }, quick.Transform.Position);
        Run(1);
        // The dropped flight never placed its object, not even at the start point.
        Assert.Equal(Vector3.Zero, dropped.Transform.Position);
    }

    /// <summary>
    /// "Trusty" holds "rust" from its second letter, while "Shiny" holds neither word.
    /// </summary>
    [Theory]
    [InlineData("Trusty", true)]
    [InlineData("Shiny", false)]
    public void ABlockedWordIsFoundInsideALongerOne(string text, bool isBlocked) =>
        Assert.Equal(isBlocked, new BlockWordObject("mud", "rust").Find(text));
}
