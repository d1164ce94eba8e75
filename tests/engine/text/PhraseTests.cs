/*
 * Pins down how the language is chosen and how labels and lookups react to it: a system locale
 * applies until a language is set, and a label bound to a key changes with the language.
 */
namespace Tarnvox.Engine.Tests;

public sealed class PhraseTests : EngineTest
{
    /// <summary>
    /// A script tag outranks the region, so Hans with HK is simplified. Swedish and an empty locale
    /// fall back to English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", KXLangOrder.Portuguese)]
    [InlineData("zh_TW.UTF-8", KXLangOrder.ChineseTraditional)]
    [InlineData("zh-Hans-HK", KXLangOrder.ChineseSimplified)]
    [InlineData("sv-SE", KXLangOrder.English)]
    [InlineData("", KXLangOrder.English)]
    public void TheLanguageIsTheSystemsUntilThePlayerChooses(string locale, KXLangOrder expected)
    {
        Phrases.UseSystemLocale(locale);
        Assert.Equal(expected, Phrases.Language);

        Phrases.Language = KXLangOrder.Thai;
        Phrases.UseSystemLocale(locale);
        Assert.Equal(KXLangOrder.Thai, Phrases.Language);
    }

    [Fact]
    public void ALabelFollowsTheLanguageUntilItIsGivenATextOfItsOwn()
    {
        var label = new Label(At.Fill());
        label.SetPhrase("UI_YES");
        Phrases.Language = KXLangOrder.German;
        Assert.Equal("Ja", label.Text);

        label.Text = "mine";
        Phrases.Language = KXLangOrder.English;
        Assert.Equal("mine", label.Text);

        // A missing key is returned as it is and also reported, so the error has to be expected.
        Assert.Equal("NO_SUCH_KEY", Phrases.Get("NO_SUCH_KEY"));
        ExpectError("NO_SUCH_KEY");
    }
}
