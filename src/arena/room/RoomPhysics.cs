using nkast.Aether.Physics2D.Dynamics;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarnvox.Arena;

/// <summary>The room's collision categories, and the bridge to the physics library's own vector type.</summary>
public static class RoomPhysics
{
    public const Category Hull = Category.Cat1;
    public const Category Wall = Category.Cat2;
    public const Category Shell = Category.Cat3;
    public const Category HeadSensor = Category.Cat10;

    public static PhysicsVector ToPhysics(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToNumerics(this PhysicsVector vector) => new(vector.X, vector.Y);

    /// <summary>The tank whose hull this fixture is; null for any other fixture.</summary>
    internal static Tank? HullOwner(this Fixture fixture) =>
        fixture.CollisionCategories == Hull ? fixture.Body.Tag as Tank : null;
}
