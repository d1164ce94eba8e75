/*
 * Turns pointer input into orders for tanks. While the left button is down, Update passes through
 * Press, Aim and Release in turn, with _lastTargetPoint carrying the aimed spot from one to the
 * next. The right button only moves the camera.
 */
namespace Tarnvox.DevTools;

/// <summary>A press on a tank selects it; an arrow follows the held pointer, and the release sends the tank there.</summary>
public sealed class VLCameraControl(Camera camera) : Component
{
    private const float TargetHeight = 0.01f;

    private Vector2 _mouseLastPos;
    private bool _isMouseDown;
    private Vector3? _lastTargetPoint;

    /// <summary>One unit long, along its z.</summary>
    public required SceneObject arrowPoint { get; init; }

    public required SceneObject targetPoint { get; init; }

    public TankControl? selectedTankControl { get; private set; }

    protected override void Update()
    {
        if (Input.WasPressed(Key.MouseLeft))
        {
            Press();
        }

        if (_isMouseDown && selectedTankControl is { } tank)
        {
            // Aiming comes before the release check, so the frame of the release still uses the
            // newest pointer position.
            Aim(tank.Transform.Position);
        }

        // The second test ends the drag even if the button is up and no release was reported in
        // this frame.
        if (_isMouseDown && (Input.WasReleased(Key.MouseLeft) || !Input.IsHeld(Key.MouseLeft)))
        {
            Release();
        }

        arrowPoint.Active = _lastTargetPoint is not null;
        UpdateScroll();
    }

    private void Press()
    {
        _isMouseDown = true;
        if (BoxCollider.Raycast(camera.RayThrough(Input.Pointer)) is not var (hit, _))
        {
            // The previous selection stays, as it does after a press on the floor, so a drag from
            // anywhere steers the tank chosen last.
            return;
        }

        Log.Info(hit.Name);
        if (hit.Tag == TankControl.Tag && hit.Get<TankControl>() is { } tank)
        {
            selectedTankControl = tank;
            tank.SetSelected(true);
        }
    }

    private void Aim(Vector3 tank)
    {
        if (BoxCollider.Raycast(camera.RayThrough(Input.Pointer)) is not var (_, point))
        {
            // Off every box there is no target: the arrow hides, and a release now sends nobody.
            _lastTargetPoint = null;
            return;
        }

        var way = point - tank;
        arrowPoint.Transform.Position = tank;
        // Yaw is measured from +z towards +x, hence X before Z: a way along +x gives 90 degrees.
        arrowPoint.Transform.Rotation = Rotations.Yaw(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));
        arrowPoint.Transform.LocalScale = new Vector3(1, 1, way.Length());
        _lastTargetPoint = point with { Y = TargetHeight };
    }

    private void Release()
    {
        if (_lastTargetPoint is { } target)
        {
            targetPoint.Transform.Position = target;
            targetPoint.Active = true;
            // A target exists only if Aim ran, which needs a selected tank, and the selection is
            // never set back to null.
            selectedTankControl!.SetTarget(target);
        }

        (_isMouseDown, _lastTargetPoint) = (false, null);
    }

    // A unit for each inch of a drag with the right button; the left one belongs to the tanks.
    private void UpdateScroll()
    {
        // The frame of the press is left out, because its movement happened partly before the
        // drag.
        if (Input.IsHeld(Key.MouseRight) && !Input.WasPressed(Key.MouseRight))
        {
            // The view follows the hand: moving the pointer right shifts the camera left.
            camera.Transform.Position += Vector3.UnitX * (_mouseLastPos.X - Input.Pointer.X) / Display.Dpi;
        }

        _mouseLastPos = Input.Pointer;
    }
}
