/*
 * Checks the preloader's pools, the errors logged for missing resources and the rule for resource
 * paths, each on its own.
 */
namespace Tarnvox.ClientCore.Tests;

public sealed class ResourceTests : EngineTest
{
    [Fact]
    public void ThePreloadSpreadsOverFramesAndPoolsEachTemplateOnce()
    {
        var shell = new Template("shell", () => new SceneObject());
        var wreck = new Template("wreck", () => new SceneObject());
        var preloader =
            Attach(new PrefabPreloader { preloadPrefab = [new(shell, "a", 21), new(shell, "b"), new(wreck, "c", 0)] });
        preloader.StartRoutine(preloader.StartPreload());
        // The flag goes from false to true when the pools are ready, whatever its name suggests;
        // here that takes the fifth frame.
        Frames(4);
        Assert.False(PrefabPreloader.isPreloading);
        Frame();
        Assert.True(PrefabPreloader.isPreloading);
        // "b" shares its template with "a" and gets no pool, while a count of 0 still gets an
        // empty one.
        Assert.Equal([("a", 21), ("c", 0)], PrefabPreloader.preload_pooler.Select(pool => (pool.Key, pool.Value.TotalCount)));

        preloader.Object.Destroy();
        Assert.False(PrefabPreloader.isPreloading);
        Assert.Empty(PrefabPreloader.preload_pooler);
    }

    [Fact]
    public void WhatIsMissingIsNamedInTheLog()
    {
        Assert.Null(ResUtil.Create("ui/box", null));
        ExpectError("ResUtil::Create() [ null == parent ] : ui/box");
        Assert.Null(ResUtil.Loadtexture(""));
        ExpectError("ResUtil::Loadtexture() [ null == _path ]");
        Assert.Null(ResUtil.LoadTextAsset("notes"));
        ExpectError("ResUtil::LoadTextAsset() [ null == TextAsset ] : notes");
    }

    /// <summary>
    /// The folders below Resources are put in lower case, but the name X keeps its case. Without a
    /// Resources folder only the name is left.
    /// </summary>
    [Theory]
    [InlineData("Assets/Resources/UI/Popup", "ui/popup/X")]
    [InlineData("Assets/UI", "X")]
    public void AResourcePathStartsBelowTheResourcesFolder(string folder, string path) =>
        Assert.Equal(path, ResUtil.GetEditSelectResPath(folder, "X"));
}
