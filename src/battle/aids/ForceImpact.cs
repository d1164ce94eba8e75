namespace Tarnvox.Battle;

/// <summary>Knocks a piece of debris away along z.</summary>
public sealed class ForceImpact : Component
{
    public float impactForce { get; init; } = -5;

    public void Force()
    {
        var body = Object.Require<TumblingBody>();
        body.AddImpulse(new Vector3(Rng.InsideUnitCircle(), impactForce));
        body.AddTorqueImpulse(Rng.InsideUnitSphere());
    }
}
