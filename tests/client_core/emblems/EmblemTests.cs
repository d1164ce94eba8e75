namespace Tarnvox.ClientCore.Tests;

public sealed class EmblemTests : EngineTest
{
    [Fact]
    public void EveryCountryHasOneIndexAndAnythingElseIsNeutral()
    {
        Assert.All(Enumerable.Range(1, Flags.Count - 1), i => Assert.Equal(i, Flags.IndexOf(Flags.Code(i).ToUpperInvariant())));
        Assert.All(new[] { null, "", "zz" }, code => Assert.Equal(Flags.Neutral, Flags.IndexOf(code)));
        Assert.All([-1, Flags.Count], index => Assert.Same(Flags.SpriteOf(Flags.Neutral), Flags.SpriteOf(index)));
    }

    [Fact]
    public void TheRanksFollowThePlacesAmongTheInlineBadges() => Assert.Equal("ranks/rank_02", Badges.Inline[5].Name);
}
