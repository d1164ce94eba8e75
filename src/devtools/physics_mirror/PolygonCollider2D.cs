using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tarnvox.DevTools;

/// <summary>A wall of the mirror: a convex outline in the scene's x and y.</summary>
public sealed class PolygonCollider2D(Vector2[] points) : Component
{
    private Body? _body;

    public Vector2[] Points => points;

    protected override void OnStart() =>
        _body = WorldEngineManager.Instance.World.CreatePolygon(new Vertices(points.Select(RoomPhysics.ToPhysics)), density: 1);

    protected override void OnDestroy() => _body?.World.Remove(_body);
}
