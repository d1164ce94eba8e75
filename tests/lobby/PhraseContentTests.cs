using System.Text.RegularExpressions;
using Tarnvox.Arena;

namespace Tarnvox.Lobby.Tests;

public sealed class PhraseContentTests : EngineTest
{
    [Fact]
    public void EveryLanguageHasExactlyTheEnglishKeysWithTheSamePlacesAndTags()
    {
        var english = Outline(KXLangOrder.English);
        Assert.All(Enum.GetValues<KXLangOrder>(), language => Assert.Equal(english, Outline(language)));
    }

    [Fact]
    public void EveryPhraseThatATableNamesExists()
    {
        var data = GameDataObject.Load(GameDataObject.ShippedAssets).data;
        Assert.All(data.itemData, item => Assert.True(Phrases.Has(item.languageId)));

        // The first level is never announced: nobody rises to it.
        Assert.All(data.levelNewData.Skip(1), level => Assert.True(Phrases.Has($"PLAY_{level.upgradetype:00}")));

        // These two check their own phrases as they load.
        AchivementMedalDataList.Load();
        RankRewardDataObject.Load();
    }

    /// <summary>Each key with what a translation must keep: its places, its tags and any stray brace.</summary>
    private static string[] Outline(KXLangOrder language) =>
    [
        .. Phrases.TableOf(language).Select(entry =>
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Value), $"{entry.Key} is empty.");
            var marks = Regex.Matches(entry.Value, @"\{[^}]*\}|[{}]|<[^>]*>").Select(mark => mark.Value);
            return $"{entry.Key} {string.Concat(marks.Order())}";
        }).Order(),
    ];
}
