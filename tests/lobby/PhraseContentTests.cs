/*
 * Holds each language's phrase table against the English one by reducing both to sorted outlines,
 * so that a missing key, an extra key or a changed mark shows up as a difference.
 */
using System.Text.RegularExpressions;

namespace Tarnvox.Lobby.Tests;

public sealed class PhraseContentTests : EngineTest
{
    [Fact]
    public void EveryLanguageHasExactlyTheEnglishKeysWithTheSamePlacesAndTags()
    {
        var english = Outline(KXLangOrder.English);
        Assert.All(Enum.GetValues<KXLangOrder>(), language => Assert.Equal(english, Outline(language)));
    }

    /// <summary>Each key with what a translation must keep: its places, its tags and any stray brace.</summary>
    private static string[] Outline(KXLangOrder language) =>
    [
        .. Phrases.TableOf(language).Select(entry =>
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Value), $"{entry.Key} is empty.");
            // The marks are sorted because a translation may move them: "{1} of {0}" and "{0} of
            // {1}" both give "{0}{1}".
            var marks = Regex.Matches(entry.Value, @"\{[^}]*\}|[{}]|<[^>]*>").Select(mark => mark.Value);
            return $"{entry.Key} {string.Concat(marks.Order())}";
        }).Order(),
    ];
}
