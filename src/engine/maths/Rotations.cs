namespace Tarnvox.Engine;

/// <summary>Rotations in degrees. Seen from above, yaw turns clockwise from +z; positive pitch looks down.</summary>
public static class Rotations
{
    private const float Degenerate = 1e-12f;

    /// <summary>Rolls, then pitches, then yaws.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The rotation whose forward axis is <paramref name="forward"/>, as upright as that allows.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        if (Vector3.Cross(forward, up).LengthSquared() > Degenerate)
        {
            return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
        }

        // Looking along the up axis, or nowhere, leaves the roll open.
        var pitch = MathF.Atan2(-forward.Y, new Vector2(forward.X, forward.Z).Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), pitch, 0);
    }

    /// <summary>Pitch, yaw and roll as x, y and z, each -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var radians = new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Vector3.RadiansToDegrees(radians);
    }
}
