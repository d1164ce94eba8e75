namespace Tarnvox.DevTools;

/// <summary>What every test scene has over it: a line that says what to try, and the way out.</summary>
public static class TestQuit
{
    private const int Depth = 20;

    public static void ButtonQuit() => App.Quit();

    public static Widget Create(string hint, params ActionButton[] otherButtons) => Canvas.Create(
        "Test scene",
        Depth,
        new Label(At.BottomBand(Theme.Margin, 32, Theme.Margin), hint, 18, TextAlign.Left) { Outline = 2 },
        new Column(At.TopRight(Theme.Margin, Theme.Margin, 160, 0), 8)
        {
            AutoSize = true,
            Items = [Gallery.Button("Quit", ButtonQuit, ButtonKind.Danger), .. otherButtons],
        });
}
