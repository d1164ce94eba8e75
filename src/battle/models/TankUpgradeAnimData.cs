namespace Tarnvox.Battle;

/// <summary>How a model's part groups move and grow into place when its set changes.</summary>
public sealed record TankUpgradeAnimData(Curve TranslateAnim, Curve ScaleAnim)
{
    /// <summary>The curves are read this much slower than time passes, and to this multiple of their length.</summary>
    private const float Stretch = 5;

    public static TankUpgradeAnimData RiseAndGrow { get; } = new(
        new Curve((0, 0.4f), (0.04f, -0.15f), (0.08f, 0)),
        new Curve((0, 0.5f), (0.04f, 1.15f), (0.08f, 1)));

    /// <param name="animated">Without it the groups go straight to their resting pose.</param>
    public IEnumerator<Wait> Play(AllUpgradeSetAnim[] groups, bool animated)
    {
        for (var time = 0f; animated && time < Stretch * TranslateAnim.LastKeyTime; time += Time.DeltaTime / Stretch)
        {
            foreach (var group in groups)
            {
                group.Pose(TranslateAnim.Evaluate(time), ScaleAnim.Evaluate(time));
            }

            yield return Wait.Frame;
        }

        foreach (var group in groups)
        {
            group.Rest();
        }
    }
}

/// <summary>A group of parts that is animated as one, and its resting pose.</summary>
public sealed class AllUpgradeSetAnim(Transform modelsTrans)
{
    private const float LeastScale = 0.0001f;

    public Vector3 modelsLocalPos { get; } = modelsTrans.LocalPosition;

    public Vector3 modelsLocalScale { get; } = modelsTrans.LocalScale;

    /// <summary>The direction that the group rises from.</summary>
    public Vector3 posMultiplyMask { get; init; } = -Vector3.UnitY;

    /// <summary>1 keeps that axis at scale 1.</summary>
    public Vector3 scaleHoldMask { get; init; }

    public void Pose(float offset, float scale)
    {
        var free = MathF.Max(scale, LeastScale) * modelsLocalScale;
        modelsTrans.LocalPosition = modelsLocalPos + offset * posMultiplyMask;
        modelsTrans.LocalScale =
            free / (Vector3.One + (free - Vector3.One) * Vector3.Clamp(scaleHoldMask, Vector3.Zero, Vector3.One));
    }

    public void Rest() => (modelsTrans.LocalPosition, modelsTrans.LocalScale) = (modelsLocalPos, modelsLocalScale);
}
