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
    public void EveryFlagHasANameOfItsOwnInEveryLanguageAndTheNeutralOneComesFirst()
    {
        foreach (var language in Enum.GetValues<KXLangOrder>())
        {
            var order = FlagNames.InOrder(language);
            Assert.Equal(Flags.Neutral, order[0]);
            Assert.Equal(Enumerable.Range(0, Flags.Count), order.Order());

            var names = order.Select(flag => FlagNames.Of(flag, language)).ToList();
            Assert.All(names, name => Assert.False(string.IsNullOrWhiteSpace(name), $"{language} has a flag without a name."));
            Assert.Equal(Flags.Count, names.Distinct().Count());

            // The platform's names, not the codes standing in for them where it has none.
            Assert.DoesNotContain(order.Skip(1), flag => FlagNames.Of(flag, language) == Flags.Code(flag).ToUpperInvariant());
        }

        Assert.Equal("Welt", FlagNames.Of(Flags.Neutral, KXLangOrder.German));
        Assert.Equal("ドイツ", FlagNames.Of(Flags.IndexOf("de"), KXLangOrder.Japanese));
    }

    /// <summary>In each case the three countries, given by code, follow one another in that order; by character codes they wouldn't.</summary>
    [Theory]
    [InlineData(KXLangOrder.German, "dk", "de", "dm")] // Dänemark, Deutschland, Dominica
    [InlineData(KXLangOrder.German, "om", "at", "pk")] // Oman, Österreich, Pakistan
    [InlineData(KXLangOrder.English, "af", "ax", "al")] // Afghanistan, Åland Islands, Albania
    [InlineData(KXLangOrder.Thai, "tr", "th", "no")] // the leading vowel of Thailand's name doesn't count
    [InlineData(KXLangOrder.ChineseSimplified, "dk", "de", "dm")] // Dānmài, Déguó, Duōmǐníkè
    public void TheFlagsGoInTheOrderOfTheirNamesInTheLanguage(KXLangOrder language, string first, string second, string third)
    {
        var order = FlagNames.InOrder(language).ToList();
        var places = new[] { first, second, third }.Select(code => order.IndexOf(Flags.IndexOf(code))).ToArray();
        Assert.True(places[0] < places[1] && places[1] < places[2], $"{language} has them at {string.Join(", ", places)}.");
    }

    [Fact]
    public void TheRanksFollowThePlacesAmongTheInlineBadges() => Assert.Equal("ranks/rank_02", Badges.Inline[5].Name);
}
