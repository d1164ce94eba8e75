namespace Tarnvox.Engine;

/// <summary>The room's (x, y) is the scene's (x, z).</summary>
public static class FloorPoints
{
    public static Vector3 OnFloor(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector2 InRoom(this Vector3 point) => new(point.X, point.Z);
}
