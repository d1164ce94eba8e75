using Tarnvox.ClientCore;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>A battle in the real window, judged by what the screen shows.</summary>
public class BattleWindowTests
{
    /// <summary>A little over one pixel to a unit of the field.</summary>
    private static readonly Rect Minimap = new(20, 20, 176, 176);

    /// <summary>Where a shell passes when the tank faces left.</summary>
    private static readonly Rect LeftOfTheTank = new(200, 220, 360, 80);

    private static readonly Rect ReloadRing = new(1128, 562, 128, 128);
    private static readonly Color Tracer = Color.Hex(0xFF9345);

    [Fact]
    public void KeysDriveTheTankTheirWayAndAShotLeavesIt()
    {
        using var window = new RealWindow("battle-1vs100");
        (string Key, Vector2 Way)[] legs = [("w", new(0, -1)), ("Right", new(1, 0)), ("s", new(0, 1)), ("a", new(-1, 0))];
        foreach (var (key, way) in legs)
        {
            var start = OwnDot(window.WaitForScreen("the player's dot", screen => OwnDot(screen) is not null));
            window.Hold(key);
            window.WaitForScreen(
                $"{key} to drive", screen => OwnDot(screen) - start is { } moved && Vector2.Dot(moved, way) >= 3);
            window.Release(key);
        }

        // The ring empties only when the room has let this very tank fire.
        var loaded = Reload(window.WaitForScreen("a loaded gun", screen => Reload(screen) > 1800));
        window.Game.WaitUntil("a shell to leave the gun", () =>
        {
            window.Tap("space");
            var screen = window.Display.Capture();
            return Reload(screen) < loaded * 0.9 && screen.Count(Tracer, LeftOfTheTank) > 5;
        });

        window.Game.Quit();
    }

    private static int Reload(Screenshot screen) => screen.Count(Theme.Gold, ReloadRing);

    private static Vector2? OwnDot(Screenshot screen)
    {
        var points = (
            from y in Enumerable.Range((int)Minimap.Y, (int)Minimap.Height)
            from x in Enumerable.Range((int)Minimap.X, (int)Minimap.Width)
            where Vector4.Distance(screen[x, y].ToVector4(), Theme.Blue.ToVector4()) < 0.02f
            select new Vector2(x, y)).ToList();
        return points.Count > 20 ? points.Aggregate(Vector2.Add) / points.Count : null;
    }
}
