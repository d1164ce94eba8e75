namespace Tarnvox.DevTools;

/// <summary>
/// Shows the debug layer as the battle's camera would, but over the field, so that no wall or hull hides a line.
/// </summary>
public sealed class DebugCamera : Component
{
    private readonly Camera _camera = new() { Depth = 1, LayerMask = Layers.Mask(Layers.Debug), Enabled = false };

    /// <summary>After the battle's camera has moved.</summary>
    protected override UpdateOrder Order => UpdateOrder.Last;

    protected override void OnCreate() => Object.Add(_camera);

    protected override void LateUpdate()
    {
        var cam = TankClient3.instance?.View.Camera;
        _camera.Enabled = cam is { IsRunning: true };
        if (cam is not null)
        {
            (Transform.Position, Transform.Rotation) = (cam.Transform.Position, cam.Transform.Rotation);
            (_camera.FieldOfView, _camera.NarrowestAspect) = (cam.FieldOfView, cam.NarrowestAspect);
            (_camera.Near, _camera.Far) = (cam.Near, cam.Far);
        }
    }
}
