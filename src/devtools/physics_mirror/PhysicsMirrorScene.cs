/*
 * Sets up a walled pen in the x and y plane, fills it with a disc-shaped body for each tank, and
 * sets off blasts where the pointer clicks. Build creates the camera, the WorldEngineManager, the
 * walls and this component, which shares the camera to turn clicks into positions. OnStart adds
 * the tanks through the manager, Update fades the flash and reads the mouse, and Blast pushes the
 * bodies within reach.
 */
namespace Tarnvox.DevTools;

/// <summary>A pen of mirrored tanks to throw about with explosions.</summary>
public sealed class PhysicsMirrorScene(Camera camera) : Component
{
    private const int Columns = 6;
    private const float Spacing = 4;
    private const float CameraDistance = 44;
    private const float BlastForce = 1200;
    private const float BlastRadius = 8;
    private const float Uplift = 3;

    /// <summary>From the pen's middle to that of its walls.</summary>
    private static readonly Vector2 Pen = new(18, 11.5f);

    /// <summary>
    /// Twice the blast's radius, so the glow is as wide as the area in which tanks are pushed. It
    /// starts clear and shows only after a blast.
    /// </summary>
    private readonly Glow _flash = new() { Size = 2 * BlastRadius, Color = Color.Clear };

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera { Background = Theme.Backdrop };
        var eye = new SceneObject("Camera") { camera, new Light() };
        // Puts the camera at z = -44, so that the pen's plane at z = 0 lies exactly CameraDistance
        // ahead.
        eye.Transform.LocalPosition = -Vector3.UnitZ * CameraDistance;
        var isOn = true;
        // Each side, -1 and 1, gives one upright and one level wall. They are 24 and 37 long, one
        // more than the distance between opposite walls, so they overlap at the corners and leave
        // no gap.
        return
        [
            eye,
            new SceneObject(nameof(WorldEngineManager)) { new WorldEngineManager() },
            new SceneObject("Blasts") { new PhysicsMirrorScene(camera) },
            new SceneObject { new DrawGizmoGrid { topDownGrid = false, minX = -18, maxX = 18, minY = -11, maxY = 11 } },
            .. new[] { -1, 1 }.SelectMany(side => new[]
            {
                Wall(new(side * Pen.X, 0), new(1, 2 * Pen.Y + 1)),
                Wall(new(0, side * Pen.Y), new(2 * Pen.X + 1, 1)),
            }),
            TestQuit.Create(
                "The left button sets off a blast, the right button one that lifts.",
                Gallery.Button("Tanks on / off", () => WorldEngineManager.WorldPause(isOn = !isOn))),
        ];
    }

    protected override void OnStart()
    {
        Object.Add(_flash);
        var rows = DesignData.Asset.data.tankData;
        // The centre of the grid in cells; the integer division gives the last row's index. With
        // 14 tanks it is (2.5, 1), which puts the first tank at (-10, -4).
        var middle = new Vector2(Columns - 1, (rows.Length - 1) / Columns) / 2;
        foreach (var (index, row) in rows.Index())
        {
            var place = (new Vector2(index % Columns, index / Columns) - middle) * Spacing;
            var model = TankModels.ModelOf(row.prefabName).Instantiate();
            model.Transform.LocalRotation = Rotations.Euler(pitch: -90, 0, 0);
            List<Renderer> parts = [];
            model.CollectInChildren(parts);
            parts.ForEach(part => part.CastsShadow = false);
            // Half the longer side becomes the radius, so a tank of 3 by 4 gets a disc of radius
            // 2.
            WorldEngineManager.Instance.AddNewTank(place, MathF.Max(row.sizeWidth, row.sizeHeight) / 2).tank.Add(model);
        }
    }

    protected override void Update()
    {
        const float FadePerSecond = 3;
        // Fades before the clicks are read, so a new blast shows at full strength in its first
        // frame. From an alpha of 1 it takes a third of a second.
        _flash.Color = Theme.Amber.WithAlpha(MathF.Max(_flash.Color.A - FadePerSecond * Time.DeltaTime, 0));
        if (Input.WasPressed(Key.MouseLeft) || Input.WasPressed(Key.MouseRight))
        {
            var ray = camera.RayThrough(Input.Pointer);
            // Stretches the ray until it has gone 44 along z and so meets the pen's plane; a
            // direction with z = 0.8 needs a length of 55. If both buttons go down in one frame,
            // there is one blast and it lifts.
            Blast(ray.At(CameraDistance / ray.Direction.Z), lifts: Input.WasPressed(Key.MouseRight));
        }
    }

    /// <summary>
    /// The corners carry the offset and the object stays at the origin. The mesh requires the
    /// collider on the same object.
    /// </summary>
    private static SceneObject Wall(Vector2 middle, Vector2 size) =>
        new("Wall")
        {
            new PolygonCollider2D([.. Outline.Rectangle(size).Select(corner => middle + corner)]),
            new PolygonMesh2D(),
        };

    private void Blast(Vector3 position, bool lifts)
    {
        // The flash belongs to this object, so moving it brings the glow to the blast.
        Transform.Position = position;
        _flash.Color = Theme.Amber;
        foreach (var (tank, body) in WorldEngineManager.bodyList)
        {
            // Measured to the tank's position and not to its edge; a tank at exactly 8 is still
            // pushed.
            if (!tank.Active || Vector3.Distance(tank.Transform.Position, position) > BlastRadius)
            {
                continue;
            }

            if (lifts)
            {
                body.AddExplosionForce(BlastForce, position, BlastRadius, Uplift);
            }
            else
            {
                body.AddExplosionForce(BlastForce, position, BlastRadius);
            }
        }
    }
}
