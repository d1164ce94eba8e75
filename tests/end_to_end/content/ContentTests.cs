using System.Text.RegularExpressions;
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.DevTools;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>Everything under "assets" loads, and whatever the data or the code names is there.</summary>
public sealed class ContentTests : LobbyGame
{
    [Fact]
    public async Task EveryFileLoads()
    {
        Assert.All(NamesIn("art"), name =>
        {
            Assert.True(Sprite.Load(name).NativeSize.X > 1);
            Assert.DoesNotContain("<text", Assets.ReadText($"art/{name}.svg"));
        });
        Assert.All(NamesIn("effects"), name => Effects.Create(name));

        // A kit's pieces take their colours from the model that uses them, and are loaded with it.
        Assert.All(NamesIn("models").Where(name => !name.Contains("/kit/")), name =>
            Assert.NotEmpty(Model.Load(name).Merge().Indices));

        AudioClip[] clips = [.. NamesIn("sounds").Except(["table"]).Select(AudioClip.Load)];
        await Task.WhenAll(clips.Select(clip => clip.Prepare()));
        Assert.All(clips, clip => Assert.NotEmpty(clip.Samples!));
    }

    [Fact]
    public void WhateverTheDataNamesIsThere()
    {
        // Starting checks the tables, the map, the medals and the ranks, and builds every screen and pooled object.
        LaunchToMain();
        var data = DesignData.Asset.data;
        var pools = typeof(BattlePools).GetFields().Select(field => (string)field.GetValue(null)!);

        Assert.All([.. pools, .. data.tankData.Select(tank => tank.id)], id => BattlePools.Get(id));
        Assert.All(data.itemData, item => Assert.True(Phrases.Has(item.languageId)));
        Assert.All(data.itemData, item => Assert.NotNull(Sprite.Find($"items/{item.type}")));

        // The first level is never announced: nobody rises to it.
        Assert.All(data.levelNewData[1..], level => Assert.True(Phrases.Has($"PLAY_{level.upgradetype:00}")));
        Assert.All(AchivementMedalDataList.Load().dataList, medal => Assert.NotNull(Sprite.Find(medal.icon)));
        Assert.All(SoundManager.Instance.AudioDatas, Assert.NotNull);
        Assert.All(
            FloorTheme.All.Select(floor => floor.Props).SelectMany(PropNames),
            prop => Assert.NotNull(Model.Load($"scenery/{prop}").Mesh));

        static string[] PropNames(PropLook props) =>
            [.. props.Litter, .. props.PatchLitter, .. props.Planted, .. props.Wild, props.Post];
    }

    [Fact]
    public void WhateverTheCodeNamesIsThere()
    {
        Type[] projects = [typeof(Theme), typeof(BattlePools), typeof(KXMainUI), typeof(Gallery)];
        var literals = projects.SelectMany(CodeLiterals.Beside).ToList();
        string[] files = [.. NamesIn("art"), .. NamesIn("models")];

        // The room's settings have keys of the same form as phrases.
        var settings = DesignData.Asset.data.gameSetting.dict.Select(setting => setting.key);
        string[] keys = [.. Phrases.TableOf(KXLangOrder.English).Keys, .. settings];

        AllKnown(literals, "^([a-z]+)/[a-z0-9_/]*$", files);
        AllKnown(literals, "^([A-Z][A-Z0-9]*)_[A-Z0-9_]*$", keys);
    }

    /// <summary>A literal is taken for a name when it has the form of one and begins as a known name does.</summary>
    /// <param name="form">Its group is that beginning.</param>
    private static void AllKnown(List<string> literals, string form, string[] names)
    {
        var families = names.Select(FamilyOf).Where(family => family != "").ToHashSet();
        var asked = literals.FindAll(literal => families.Contains(FamilyOf(literal)));

        Assert.NotEmpty(asked);
        Assert.All(asked, literal =>
            Assert.True(names.Any(name => IsStem(literal) ? name.StartsWith(literal) : name == literal), literal));

        string FamilyOf(string text) => Regex.Match(text, form).Groups[1].Value;

        static bool IsStem(string literal) => literal[^1] is '_' or '/';
    }

    private static IEnumerable<string> NamesIn(string folder) =>
        from file in Directory.GetFiles(Assets.PathOf(folder), "*", SearchOption.AllDirectories)
        select Path.ChangeExtension(Path.GetRelativePath(Assets.PathOf(folder), file), null).Replace('\\', '/');
}
