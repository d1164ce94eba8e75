using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarnvox.Arena;

/// <summary>Where a ray met a hull or a wall; <paramref name="Fraction"/> is the share of the ray before it.</summary>
internal readonly record struct RayHit(Fixture Fixture, Vector2 Point, Vector2 Normal, float Fraction);

/// <summary>Asks the physics world what is where, without allocating. Room task only: the answers share one buffer.</summary>
internal sealed class WorldQuery
{
    public const int MaxFixtures = 40;

    // What a ray callback answers to the physics library.
    private const float IgnoreHit = -1;
    private const float EndRay = 0;

    private readonly World _world;
    private readonly Fixture[] _found = new Fixture[MaxFixtures];
    private readonly BroadPhaseQueryCallback _collect;
    private readonly RayCastReportFixtureDelegate _report;
    private int _foundCount;
    private Body? _ignoredBody;
    private RayHit? _hit;

    public WorldQuery(World world)
    {
        _world = world;
        _collect = Collect;
        _report = Report;
    }

    /// <summary>The fixtures whose enlarged boxes overlap a square. Valid until the next call.</summary>
    public ReadOnlySpan<Fixture> QueryAABB(Vector2 centre, float halfSide)
    {
        var box = new AABB(centre.ToPhysics(), 2 * halfSide, 2 * halfSide);
        _foundCount = 0;
        _world.ContactManager.BroadPhase.Query(_collect, ref box);
        return _found.AsSpan(0, _foundCount);
    }

    /// <summary>The first hull or wall that the world reports along a ray, which need not be the nearest.</summary>
    public RayHit? FindObstacle(Vector2 from, Vector2 to, Body? ignored)
    {
        _hit = null;
        if (from != to)
        {
            _ignoredBody = ignored;
            _world.RayCast(_report, from.ToPhysics(), to.ToPhysics());
        }

        return _hit;
    }

    public bool IsOccupied(Vector2 point) => _world.TestPoint(point.ToPhysics()) is not null;

    public bool IsInWall(Vector2 point) => _world.TestPoint(point.ToPhysics())?.CollisionCategories == RoomPhysics.Wall;

    private bool Collect(int proxyId)
    {
        _found[_foundCount++] = _world.ContactManager.BroadPhase.GetProxy(proxyId).Fixture;
        return _foundCount < MaxFixtures;
    }

    private float Report(Fixture fixture, PhysicsVector point, PhysicsVector normal, float fraction)
    {
        if (fixture.CollisionCategories is not (RoomPhysics.Hull or RoomPhysics.Wall) || fixture.Body == _ignoredBody)
        {
            return IgnoreHit;
        }

        _hit = new RayHit(fixture, point.ToNumerics(), normal.ToNumerics(), fraction);
        return EndRay;
    }
}
