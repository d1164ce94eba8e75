namespace Tarnvox.DevTools;

/// <summary>Turns its object slowly, to show it from every side.</summary>
public sealed class Turntable : Component
{
    private const float DegreesPerSecond = 25;

    private float _yaw = 200;

    protected override void Update()
    {
        _yaw += DegreesPerSecond * Time.DeltaTime;
        Transform.LocalRotation = Rotations.Yaw(_yaw);
    }
}
