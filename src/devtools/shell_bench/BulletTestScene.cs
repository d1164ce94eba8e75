/*
 * Launches the given templates in waves, each shell with a SimpleBulletMove that flies it forward
 * and restarts its particles. Launch fills rows from the top down, then pauses before it begins
 * again at the first row.
 */
namespace Tarnvox.DevTools;

/// <summary>Sends shell effects across the screen, one below the other, to compare them in flight.</summary>
public sealed class BulletTestScene : Component
{
    private const int Rows = 19;
    private const float Speed = 40;
    private const float SecondsBetweenWaves = 0.5f;

    private static readonly Vector3 FirstRow = new(-17.1f, 9.9f, 7.6f);

    /// <summary>Each faces +z.</summary>
    public required IReadOnlyList<Template> particle { get; init; }

    protected override void OnStart() => StartRoutine(Launch());

    private IEnumerator<Wait> Launch()
    {
        var row = 0;
        foreach (var template in particle)
        {
            var shell = template.Instantiate();
            shell.Add(new SimpleBulletMove { particle = shell.GetInChildren<ParticleSystem>(), speed = Speed });
            // A yaw of 90 degrees turns +z to +x, so the shells fly sideways.
            shell.Transform.LocalRotation = Rotations.Yaw(90);
            shell.Transform.LocalPosition = FirstRow - Vector3.UnitY * row;
            Object.Add(shell);
            // With 19 rows, y runs from 9.9 down to -8.1.
            if (++row == Rows)
            {
                yield return Wait.Seconds(SecondsBetweenWaves);
                row = 0;
            }
        }
    }
}
