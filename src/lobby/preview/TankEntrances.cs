namespace Tarnvox.Lobby;

/// <summary>How a tank comes onto its stand: a drawn one drops in, and a merged one leaps and lands bigger.</summary>
public static class TankEntrances
{
    public const float Seconds = 1;

    private const float DropHeight = 1.6f;
    private const float LeapHeight = 0.9f;

    public static Animator Create(Transform lift)
    {
        return new Animator(
            new AnimationState("idle", Pose: _ => Pose(0, 1, 0)),
            new AnimationState("gacha", Seconds, t => Pose(DropHeight * (1 - Ease.InQuad(t)), Ease.OutBack(t), Ease.OutCubic(t))),
            new AnimationState("upgrade", Seconds, t =>
                Pose(LeapHeight * MathF.Sin(t * MathF.PI), float.Lerp(0.7f, 1, Ease.OutBack(t)), Ease.InOutSine(t))));

        void Pose(float height, float scale, float turns)
        {
            lift.LocalPosition = new Vector3(0, height, 0);
            lift.LocalScale = new Vector3(scale);
            lift.LocalRotation = Rotations.Yaw(-360 * turns);
        }
    }
}
