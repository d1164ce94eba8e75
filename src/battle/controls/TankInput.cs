namespace Tarnvox.Battle;

/// <summary>What the player asks of the own tank in one frame.</summary>
/// <param name="TargetAngle">Degrees, half a turn from the heading in the room.</param>
public readonly record struct TankInput(bool HasDirection, float TargetAngle, float Accel, bool Fire, bool Dash)
{
    private const float DeadZone = 0.1f;

    /// <summary>With the pointer this near the tank, the direction to it would spin about.</summary>
    private const float PointerDeadRadius = 0.5f;

    public static TankInput From(Vector2 stick, bool fire, bool dash)
    {
        var accel = MathF.Min(stick.Length(), 1);
        var hasDirection = accel > DeadZone;
        var angle = hasDirection ? -float.RadiansToDegrees(MathF.Atan2(stick.Y, -stick.X)) : 0;
        return new TankInput(hasDirection, angle, accel, fire, dash);
    }

    /// <summary>
    /// The way to the spot under the pointer while the right button is held; otherwise the keys or the gamepad.
    /// </summary>
    public static Vector2 ReadStick(Camera camera, Vector3 tankPosition)
    {
        if (!Input.IsHeld(Key.MouseRight))
        {
            return new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
        }

        var sight = camera.RayThrough(Input.Pointer);
        var offset = sight.At(sight.DistanceTo(new Plane(Vector3.UnitY, 0)) ?? 0) - tankPosition;
        var way = offset.InRoom();
        return way.Length() > PointerDeadRadius ? Vector2.Normalize(way) : Vector2.Zero;
    }
}
