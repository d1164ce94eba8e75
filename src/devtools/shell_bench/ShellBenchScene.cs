/*
 * Builds a scene that holds a camera, a bench and a hint. Build makes one template for each
 * pairing of shell and count, and BulletTestScene instantiates them in that order, so the counts
 * of one shell lie together.
 */
namespace Tarnvox.DevTools;

/// <summary>Every shell of the game, alone and in each number abreast, on the bench.</summary>
public static class ShellBenchScene
{
    private const float CameraDistance = 40;

    /// <summary>A little from above, so that shells abreast don't hide each other.</summary>
    private const float CameraPitch = 25;

    /// <summary>
    /// The z is that of BulletTestScene's first row, so the camera looks at the plane in which the
    /// shells fly.
    /// </summary>
    private static readonly Vector3 Focus = new(3, 0, 7.6f);

    public static IEnumerable<SceneObject> Build()
    {
        var eye = new SceneObject("Camera") { new Camera { Background = Theme.Backdrop }, new Light { Shadow = Color.Clear } };
        eye.Transform.Rotation = Rotations.Euler(CameraPitch, 0, 0);
        // Stepping back along the camera's own forward keeps Focus in the middle, whatever the
        // pitch.
        eye.Transform.Position = Focus - eye.Transform.Forward * CameraDistance;
        var shots =
            from shell in ShellTemplates.All
            from count in Enumerable.Range(1, TankBulletTail.MostAbreast)
            select new Template($"{shell.Name} x {count}", () => Shot(shell, count));
        var names = string.Join(", ", ShellTemplates.All.Select(shell => shell.Name));
        return
        [
            eye,
            new SceneObject("Bench") { new BulletTestScene { particle = [.. shots] } },
            TestQuit.Create($"From the top: {names}; one to five abreast."),
        ];
    }

    private static SceneObject Shot(Template shell, int count)
    {
        var shot = shell.Instantiate();
        shot.Require<TankBulletTail>().Setup(count, level: 1);
        return shot;
    }
}
