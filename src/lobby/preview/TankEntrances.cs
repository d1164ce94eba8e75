namespace Tarnvox.Lobby;

/// <summary>
/// How a tank comes onto its stand: a drawn one springs from its crate, and a merged one leaps and lands bigger.
/// </summary>
public static class TankEntrances
{
    /// <summary>Until then, in seconds, a drawn tank is not seen.</summary>
    public const float UnpackedAt = 1.15f;

    public const float LeapSeconds = 1;

    private const float SpringSeconds = 0.6f;
    private const float LeapHeight = 0.7f;

    public static Animator Create(Transform lift)
    {
        return new Animator(
            new AnimationState("idle", Pose: _ => Pose(0, 1, 0)),
            new AnimationState("gacha", UnpackedAt + SpringSeconds, t => Spring(t * (UnpackedAt + SpringSeconds) - UnpackedAt)),
            new AnimationState("upgrade", LeapSeconds, t => Pose(t, float.Lerp(0.75f, 1, Ease.InBack(t)), 2 * Ease.InQuad(t))));

        void Spring(float seconds)
        {
            var t = Maths.Clamp01(seconds / SpringSeconds);
            Pose(t, Ease.OutBack(t), Ease.OutCubic(t));
        }

        void Pose(float leap, float scale, float turns)
        {
            lift.LocalPosition = new Vector3(0, LeapHeight * MathF.Sin(leap * MathF.PI), 0);
            lift.LocalScale = new Vector3(scale);
            lift.LocalRotation = Rotations.Yaw(-360 * turns);
        }
    }
}
