using Tarnvox.ClientCore;

namespace Tarnvox.EndToEnd.Tests;

public class FirstLaunchWindowTests
{
    // A point on each screen's golden button, clear of its text.
    private static readonly (int X, int Y) Start = (500, 550);
    private static readonly (int X, int Y) Battle = (990, 640);
    private static readonly (int X, int Y) PlayArena = (250, 608);
    private static readonly (int X, int Y) Stay = (395, 450);
    private static readonly (int X, int Y) PlayAgain = (910, 594);
    private static readonly (int X, int Y) Continue = (670, 505);

    private static readonly (int X, int Y) Decline = (500, 505);

    // The question to leave keeps the player on Enter, so leaving is its other, blue button.
    private static readonly (int X, int Y) Leave = (780, 450);

    [Fact]
    public void ANewPlayerGetsThroughTheTitleIntoABattleAndBackToItsResult()
    {
        using var window = new RealWindow(scene: null);
        window.Game.WaitUntil("the first ranking", () => File.Exists(Path.Join(window.Data.Path, "rankmy")));
        Press("the start button", Start);

        window.WaitForScreen("the daily reward", ShowsGold);
        window.Tap("Escape");
        Press("the main screen", Battle);
        Press("the modes", PlayArena);

        window.Game.WaitForLine("game connected");
        window.Tap("Escape");
        window.WaitForScreen("the result", screen =>
        {
            // On a slow machine the tank may be destroyed before it can leave, and is then offered another life.
            if (IsGolden(screen, Stay))
            {
                window.Click(Leave.X, Leave.Y);
            }
            else if (IsGolden(screen, Continue))
            {
                window.Click(Decline.X, Decline.Y);
            }

            return IsGolden(screen, PlayAgain) && ShowsGold(screen);
        });
        window.Game.Quit();

        var profile = Storage.ObjectGraph.Load<KXPlayerData>(Path.Join(window.Data.Path, KXPlayerData.FileName));
        Assert.Equal(1, profile!.TotalRound);

        void Press(string what, (int X, int Y) button)
        {
            window.WaitForScreen(what, screen => IsGolden(screen, button));
            window.Click(button.X, button.Y);
        }
    }

    private static bool ShowsGold(Screenshot screen) => screen.Count(Theme.Gold, new Rect(1080, 24, 170, 44)) > 50;

    private static bool IsGolden(Screenshot screen, (int X, int Y) point) =>
        screen[point.X, point.Y] is { R: > 0.95f, G: > 0.7f, B: < 0.45f };
}
