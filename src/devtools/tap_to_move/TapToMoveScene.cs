/*
 * Assembles the tap-to-move prototype from the arena, its navigation mesh and up to three tanks.
 * VLCameraControl gets the arrow and the target marker and links them at run time: it picks tanks
 * and floor through their BoxColliders and gives the chosen point to a TankControl, whose agent
 * walks the shared mesh.
 */
namespace Tarnvox.DevTools;

/// <summary>A prototype of steering by pointer: a few tanks in the arena, which find their own way round its walls.</summary>
public static class TapToMoveScene
{
    private const float CameraDistance = 58;
    private const float MarkerRadius = 1.1f;

    /// <summary>Markings lie just over the floor's own paint and shadows.</summary>
    private const float MarkHeight = 0.08f;

    private static readonly Vector3[] Places = [new(-6, 0, -4), new(0, 0, -4), new(6, 0, -4)];

    public static IEnumerable<SceneObject> Build()
    {
        var map = ArenaScene.Map;
        var mesh = new NavigationMesh(map);
        // The box's top face is at y = 0, so a ray from above meets it at ground level.
        var floor = new Bounds(new(-map.Radius, -1, -map.Radius), new(map.Radius, 0, map.Radius));
        var camera = new Camera { Background = Theme.Backdrop };
        var (arrow, marker) = (Arrow(), Marker());
        var eye = new SceneObject("Camera") { camera, new VLCameraControl(camera) { arrowPoint = arrow, targetPoint = marker } };
        eye.Transform.Rotation = Rotations.Euler(55, 0, 0);
        // Backing away from the origin along the view direction keeps the arena's centre in the
        // middle of the picture.
        eye.Transform.Position = -eye.Transform.Forward * CameraDistance;
        return
        [
            .. ArenaScene.Build(),
            .. Places.Zip(DesignData.Asset.data.tankData, (place, row) => Tank(row, place, mesh)),
            new SceneObject("Floor") { new BoxCollider(floor) },
            new SceneObject { new DrawGizmoGrid { gridOffset = Vector3.UnitY * MarkHeight, gizmoLineColor = Theme.Cyan } },
            eye,
            arrow,
            marker,
            TestQuit.Create("Press on a tank, drag to where it should go and let go. The right button drags the view sideways."),
        ];
    }

    private static SceneObject Tank(TankData row, Vector3 place, NavigationMesh mesh)
    {
        var model = TankModels.ModelOf(row.prefabName);
        var ring = Ring(Theme.Gold, radius: row.sizeHeight * 0.8f);
        // The collider and the TankControl share one object because a press looks for the control
        // on the very object that was hit.
        var tank = new SceneObject(row.id)
        {
            model.Instantiate(),
            new SceneObject("Selection") { ring },
            new BoxCollider(model.Merge().Bounds),
            new NavMeshAgent(mesh),
            new TankControl { sprSelected = ring },
        };
        // Without this tag VLCameraControl would not select the tank.
        tank.Tag = TankControl.Tag;
        tank.Transform.LocalPosition = place;
        return tank;
    }

    private static SceneObject Marker()
    {
        var spot = new SceneObject("Spot")
        {
            Ring(TargetController.black, radius: 1, hole: 0),
            Ring(TargetController.red, radius: 1),
        };
        var controller = new TargetController { targetList = [spot.Transform], projectile = new Projectile("single", delay: 0) };
        // The radius must be set before the next line reads it back as modifyRadius to scale the
        // spot.
        controller.UpdateRadius(MarkerRadius);
        TargetController.SetParticleStartSize(spot.Transform, controller.modifyRadius);
        var marker = new SceneObject("Target") { controller, spot };
        // It stays hidden until the first release over a valid target.
        marker.Active = false;
        return marker;
    }

    private static SceneObject Arrow()
    {
        var builder = new MeshBuilder { Color = Theme.Blue.WithAlpha(0.85f) };
        // The tip is at z = 1 and the tail at z = 0, so scaling z by a distance puts the tip
        // exactly that far from the tank.
        Vector2[] outline =
            [new(0.25f, 0), new(0.25f, 0.8f), new(0.8f, 0.8f), new(0, 1), new(-0.8f, 0.8f), new(-0.25f, 0.8f), new(-0.25f, 0)];
        builder.Cap(new Ring(outline, MarkHeight));
        return new SceneObject("Arrow")
        {
            new MeshRenderer(builder.Build()) { Material = Material.Transparent, SortingOrder = 2 },
        };
    }

    /// <param name="hole">As a share of the radius.</param>
    private static MeshRenderer Ring(Color color, float radius, float hole = 0.8f)
    {
        var builder = new MeshBuilder { Color = color };
        // The profile runs from the outer edge to the inner one: radius 1 with a hole of 0.8
        // leaves a band from 0.8 to 1, and a hole of 0 gives a full disc.
        builder.Lathe([new(radius, MarkHeight), new(radius * hole, MarkHeight)], sides: 32);
        return new MeshRenderer(builder.Build()) { Material = Material.Transparent, SortingOrder = hole > 0 ? 1 : 0 };
    }
}
