/*
 * Assembles the debug overlays as a list of scene objects, each with the component that does its
 * work. Build makes the labels first, because the status label is shared by a canvas and the
 * DebugCanvas that writes to it. Text gives the overlays one look.
 */
namespace Tarnvox.DevTools;

/// <summary>What a developer sees on top of the ordinary game.</summary>
public static class DebugScene
{
    /// <summary>Above everything of the game's own.</summary>
    public const int OverlayDepth = 90;

    public static IEnumerable<SceneObject> Build()
    {
        var status = Text(At.BottomBand(0, 22, 4));
        // Starts at 22, the height of the status band, so the two lines do not overlap.
        var hint = Text(At.BottomBand(22, 22, 4));
        // A child of the object that holds the DebugEnabler, so hiding it leaves the enabler
        // itself active.
        var notice = Canvas.Create("Notice", OverlayDepth, hint);
        hint.Text = $"Debug scene: the keypad's 9 saves {TakeTScrenshot.FileName} in the data folder";
        return
        [
            new SceneObject("Status") { new DebugCanvas { debugString = status }, Canvas.Create("Line", OverlayDepth, status) },
            new SceneObject("Start-up notice") { new DebugEnabler { targetObject = notice }, notice },
            new SceneObject("Room overlay") { new ModeTesting() },
            new SceneObject("Screenshot key") { new TakeTScrenshot() },
            new SceneObject("Physics drawing") { new FSDebugDrawComponent() },
            new SceneObject("Path drawing") { new PathDrawing() },
            new SceneObject("Debug camera") { new DebugCamera() },
        ];
    }

    /// <summary>An empty label in the overlays' one style.</summary>
    internal static Label Text(Placement place, bool fromTop = false) =>
        new(place, "", 16, TextAlign.Left) { Outline = 2, FromTop = fromTop, Wraps = fromTop };
}
