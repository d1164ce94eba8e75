namespace Tarnvox.Battle;

/// <summary>Sizes a tank model for its level and, in the battle, lays it on the ground.</summary>
public sealed class TankUpgradeSet2 : Component
{
    private const int PreviewSizeMax = 500;
    private const float Clearance = 0.02f;

    /// <summary>The share of the way to the ground's slope that the model tilts in a second.</summary>
    private const float TiltRate = 4;

    /// <summary>A boss never grows.</summary>
    public bool isBoss { get; init; }

    /// <summary>On show in the lobby: it grows further, and ignores the ground.</summary>
    public bool isPreview { get; set; }

    public int sortingLayer { get; init; }

    public Transform? turretTransform { get; private set; }

    public Transform bodyTransform => Transform;

    public FirePointSet[] currentFirePoint { get; private set; } = [];

    /// <summary>The hull without the turret, around its own place.</summary>
    public Bounds bodyBound { get; private set; }

    public int prevlevel { get; private set; } = -1;

    /// <param name="level">The tank's level less 1.</param>
    /// <param name="sizeMax">The size at the top level, in percent; at 100 or below, the tank never grows.</param>
    public static float ScaleAt(int level, int sizeMax) => Growth.At(level + 1, MathF.Max(sizeMax / 100f, 1));

    /// <param name="level">The tank's level less 1.</param>
    public void changeSet(int level)
    {
        level = isBoss ? 0 : level;
        if (level == prevlevel)
        {
            return;
        }

        prevlevel = level;
        var sizeMax = isPreview ? PreviewSizeMax : TankClient3.instance?.TANK_SIZE_MAX ?? 0;
        bodyTransform.LocalScale = new Vector3(ScaleAt(level, sizeMax));
    }

    /// <summary>Finds the parts of a model that has just been built.</summary>
    public void setup()
    {
        Transform.LocalRotation = Quaternion.Identity;
        turretTransform = (Object.Find("Turret") ?? Object.Find("Cannon"))?.Transform;
        bodyBound = Object.Find("Body")?.Get<MeshRenderer>()?.Mesh.Bounds ?? default;
        currentFirePoint = [new FirePointSet(Object.FindFirst(part => part.Name == "FirePoint")?.Transform)];
    }

    public void setSortingLayer()
    {
        List<Renderer> renderers = [];
        Object.CollectInChildren(renderers);
        renderers.ForEach(renderer => renderer.SortingOrder = sortingLayer);
    }

    protected override void OnCreate() => changeSet(0);

    protected override void OnSpawn() => changeSet(0);

    protected override void Update()
    {
        var position = Transform.Position;
        if (isPreview || !Ground.Under(position, out var hit))
        {
            return;
        }

        Transform.Position = position with { Y = hit.Point.Y + Clearance };

        // The heading is the replica's to set, so only pitch and roll follow the slope.
        var (rotation, forward) = (Transform.Rotation, Transform.Forward);
        var goal = Rotations.Look(forward - hit.Normal * Vector3.Dot(forward, hit.Normal), hit.Normal);
        var tilt = Quaternion.Lerp(rotation, goal, Maths.Clamp01(TiltRate * Time.DeltaTime)).ToEuler();
        Transform.Rotation = Rotations.Euler(tilt.X, rotation.ToEuler().Y, tilt.Z);
    }
}
