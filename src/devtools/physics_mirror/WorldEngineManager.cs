using nkast.Aether.Physics2D.Dynamics;

namespace Tarnvox.DevTools;

/// <summary>A tank's stand-in in the mirror.</summary>
public sealed record SimTank(SceneObject tank, Rigidbody2D rigidbody);

/// <summary>A 2-D physics world on the main thread, in the scene's x and y, in which discs stand for tanks.</summary>
public sealed class WorldEngineManager : Component
{
    private static WorldEngineManager? _instance;

    public static WorldEngineManager Instance =>
        _instance ?? Scenes.Active.Add(new SceneObject(nameof(WorldEngineManager))).Add(new WorldEngineManager());

    public static List<SimTank> bodyList { get; } = [];

    /// <summary>Seen from above, so nothing falls.</summary>
    internal World World { get; } = new(gravity: Vector2.Zero.ToPhysics());

    /// <summary>Switches every mirrored object on for true, and off for false.</summary>
    public static void WorldPause(bool isPause) => bodyList.ForEach(body => body.tank.Active = isPause);

    public SimTank AddNewTank(Vector2 position, float radius)
    {
        var rigidbody = new Rigidbody2D(World, radius);
        var tank = new SceneObject("tank") { rigidbody };
        tank.Transform.LocalPosition = new Vector3(position, 0);
        Object.Parent!.Add(tank);
        bodyList.Add(new SimTank(tank, rigidbody));
        return bodyList[^1];
    }

    protected override void OnCreate() => _instance = this;

    protected override void FixedUpdate() => World.Step(Time.FixedDeltaTime);

    protected override void OnDestroy()
    {
        _instance = null;
        bodyList.Clear();
    }
}
