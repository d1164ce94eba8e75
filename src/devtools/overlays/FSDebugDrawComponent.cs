using nkast.Aether.Physics2D.Dynamics;

namespace Tarnvox.DevTools;

/// <summary>Draws the physics world of whichever room runs in this process, as its last step left it.</summary>
public sealed class FSDebugDrawComponent : Component
{
    private readonly LineRenderer _lines = new() { Width = 0.07f };
    private readonly Label _title = DebugScene.Text(At.BottomBand(0, 24));
    private readonly Action<World> _trace;

    public FSDebugDrawComponent() => _trace = new WorldOutlines(_lines).Trace;

    public bool isready { get; private set; }

    protected override void OnCreate()
    {
        Object.Layer = Layers.Debug;
        Object.Add(_lines);
        Object.Add(Canvas.Create("Physics", DebugScene.OverlayDepth, new Widget(At.TopLeft(0, 0, 100, 100)) { _title }));
    }

    protected override void LateUpdate()
    {
        var room = ServerManager.currentServer?.currentGameRoom;
        isready = room is not null;
        _title.Text = isready ? "Debug Draw" : "";
        _lines.Clear();

        // In an online battle the field on show is another room's.
        if (TankClient3.instance is { isSingleGame: true, View.Active: true })
        {
            room?.ReadWorld(_trace);
        }
    }
}
