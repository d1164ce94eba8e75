namespace Tarnvox.Battle;

/// <summary>
/// Keeps the rig on the player's tank. Its first child, the camera, backs away in a dash and as the tank grows.
/// </summary>
public sealed class CameraFollow : Component
{
    /// <summary>The camera's local z while the tank dashes.</summary>
    public const float ZoomMax = -40;

    public const float ZoomMin = -30;

    private const float DashSmoothSeconds = 1;
    private const float RestSmoothSeconds = 1.5f;
    private const float TopLevelDistance = 1.1f;

    private float _zoomVel;

    public TankPlayer2? target2 { get; set; }

    private Transform cameraTransform => Object.Children[0].Transform;

    public void CameraUpdate()
    {
        if (target2 is not { } tank)
        {
            return;
        }

        var (zoom, seconds) = tank.isDash ? (ZoomMax, DashSmoothSeconds) : (ZoomMin, RestSmoothSeconds);
        var goal = zoom * Growth.At(tank.curLEVEL, TopLevelDistance);
        var place = cameraTransform.LocalPosition;
        cameraTransform.LocalPosition = place with { Z = Maths.SmoothDamp(place.Z, goal, ref _zoomVel, seconds, Time.DeltaTime) };
        Transform.Position = tank.Transform.Position;
    }
}
