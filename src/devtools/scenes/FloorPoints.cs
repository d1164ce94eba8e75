namespace Tarnvox.DevTools;

/// <summary>The room's (x, y) is the scene's (x, z).</summary>
internal static class FloorPoints
{
    public static Vector3 OnFloor(this Vector2 point) => new(point.X, 0, point.Y);

    public static Vector2 InRoom(this Vector3 point) => new(point.X, point.Z);
}
