namespace Tarnvox.Lobby;

/// <summary>Drives its object about with the stick, for trying a model out.</summary>
public sealed class KXPlayer : Component
{
    private const float DegreesPerSecond = 150;
    private const float UnitsPerSecond = 3;

    protected override void Update()
    {
        Transform.LocalRotation *= Rotations.Yaw(Input.GetAxis("Horizontal") * Time.DeltaTime * DegreesPerSecond);
        Transform.Position += Transform.Forward * Input.GetAxis("Vertical") * Time.DeltaTime * UnitsPerSecond;
    }
}
