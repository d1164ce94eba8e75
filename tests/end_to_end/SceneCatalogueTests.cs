/*
 * Holds the scene catalogue against the running game: each scene in it is launched, run for six
 * seconds and drawn after each one, three scenes must quit through their own button, and the real
 * program's help must name them all.
 */
using Tarnvox.Desktop;

namespace Tarnvox.EndToEnd.Tests;

public sealed class SceneCatalogueTests : HeadlessGame
{
    public static TheoryData<string> Names => [.. SceneCatalogue.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySceneRunsWithoutALoggedError(string scene)
    {
        Launch(scene);
        for (var second = 0; second < 6; second++)
        {
            Run(1);
            UiDriver.Draw();
        }
    }

    [Theory]
    [InlineData("shells")]
    [InlineData("tap-to-move")]
    [InlineData("physics-2d")]
    public void ATestSceneEndsOnItsQuitButton(string scene)
    {
        Launch(scene);
        Frame();
        this.Click("Quit");
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void TheHelpListsEveryScene()
    {
        using var game = new GameProcess(display: null, ["--help"], []);
        Assert.Equal(0, game.WaitForExit());
        // The space and the colon stop a name from matching inside a longer one.
        Assert.All(SceneCatalogue.All, scene => Assert.Contains(game.Lines, line => line.Contains($" {scene.Name}: ")));
    }
}
