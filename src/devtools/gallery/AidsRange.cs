/*
 * Builds a small scene for looking at shells, the old bullet and a few effects, and keeps it
 * moving. Build adds this component to the target, so Transform is the target's and Object.Parent
 * is the range around it. Update replaces the volley at intervals and moves its shells each frame.
 * FireBullet and KnockDebris act on request and need the scene that Build returns.
 */
namespace Tarnvox.DevTools;

/// <summary>A firing range: shells fly up it in turn, beside a turntable, a piece of debris and a target.</summary>
internal sealed class AidsRange : Component, IHittable
{
    private const float VolleySeconds = 0.8f;
    private const float LaneWidth = 3.4f;
    private const float TargetRadius = 0.8f;

    private static readonly Vector3 FirstLane = new(-13, 1, -3);
    private static readonly Vector3 DebrisPlace = new(3, 0.5f, -1);
    private static readonly Vector3 GunPlace = new(2, 1, 5);

    private readonly SceneObject _debris = Model.Load("field/repair_box").Instantiate();
    private readonly SceneObject _target = Model.Load("field/mine").Instantiate();
    private readonly List<NetTransform> _shells = [];
    private Pool? _bullets;
    private TankBullet? _bullet;
    private float _nextVolley;
    /// <summary>
    /// Runs on from volley to volley, so the number given to a shell template can change each time.
    /// </summary>
    private int _abreast;

    public event Action? TargetHit;

    public SceneObject Build()
    {
        _debris.Add(new TumblingBody { RestHeight = DebrisPlace.Y });
        _debris.Add(new ForceImpact());
        _debris.Transform.LocalPosition = DebrisPlace;
        _target.Tag = TankBullet.TargetTag;
        // Ten units from the gun, within the bullet's range of 14.
        _target.Transform.LocalPosition = GunPlace + Vector3.UnitX * 10;
        // The target carries this component, which makes Hit and the distance test in Update apply
        // to it.
        _target.Add(this);
        var floor = Model.Bake(new ModelPart { Shape = PartShape.Box, Size = new Vector3(90, 0, 60), Color = "#E0C088" });
        return new SceneObject("Range")
        {
            new MeshRenderer(floor.Mesh!) { CastsShadow = false }, _debris, _target, LockedOnTurntable(),
        };
    }

    public void Hit() => TargetHit?.Invoke();

    public void KnockDebris()
    {
        // Starts each knock one unit above the rest height, at 1.5, however far the last one threw
        // the debris.
        _debris.Transform.LocalPosition = DebrisPlace + Vector3.UnitY;
        _debris.Require<ForceImpact>().Force();
    }

    public void FireBullet()
    {
        // The pool is made at the first shot and serves the later ones.
        _bullets ??= Pool.Create(new Template("OldBullet", BuildBullet), Object.Parent!);
        // Only the latest bullet is remembered, so one still flying from an earlier shot is no
        // longer tested against the target.
        _bullet = _bullets.Spawn(GunPlace, Rotations.Yaw(90), Object.Parent).Require<TankBullet>();
    }

    protected override void Update()
    {
        // At speed 12 a bullet covers about 0.2 units in a sixtieth of a second, so it cannot skip
        // a radius of 0.8 at that rate.
        if (_bullet is { IsRunning: true } && Vector3.Distance(_bullet.Transform.Position, Transform.Position) < TargetRadius)
        {
            _bullet.Touch(_target);
        }

        // The time starts at zero, so the first update already fires.
        if (Time.Now >= _nextVolley)
        {
            _nextVolley = Time.Now + VolleySeconds;
            FireVolley();
        }

        foreach (var shell in _shells)
        {
            shell.UpdatePosition(speedFactor: 1);
        }
    }

    private static SceneObject BuildBullet()
    {
        // The same trail is drawn as a child and handed to the bullet.
        var trail = new Trail { HeadColor = Theme.Red };
        var shell = Model.Load("field/shell_attack").Instantiate();
        return new SceneObject { shell, trail, new TankBullet { speed = 12, range = 14, trail = trail } };
    }

    /// <summary>The box goes round with the shield, but never turns.</summary>
    private static SceneObject LockedOnTurntable()
    {
        var box = Model.Load("field/gift_box").Instantiate();
        box.Transform.LocalPosition = new Vector3(1, 0.5f, 0);
        box.Add(new RotationLock());
        var bubble = new MeshRenderer(Model.Load("field/shield").Mesh!) { Material = new(Shading.Shield) };
        // The bubble is likewise both a child of the stand and the renderer that the animation
        // works on.
        var stand = new SceneObject { new Turntable(), box, bubble, new ShieldUvAnimation { iShield = bubble } };
        stand.Add(new SetMeshRendererSortingLayer { renderer = bubble, sortingLayerName = SortingLayer.Overlay });
        stand.Transform.LocalPosition = new Vector3(8, 0, 1);
        return stand;
    }

    private void FireVolley()
    {
        // The old shells leave the list as they are destroyed, so Update never moves one that is
        // gone.
        _shells.ForEach(static shell => shell.Object.Destroy());
        _shells.Clear();
        foreach (var template in ShellTemplates.All)
        {
            var shell = template.Instantiate();
            Object.Parent!.Add(shell);
            // Count is the number of shells already placed, since this one joins the list last.
            // The lanes therefore start at X = -13, -9.6 and -6.2.
            shell.Require<NetTransform>().NetRead(FirstLane + Vector3.UnitX * LaneWidth * _shells.Count, angle: 90);
            // The remainder plus one runs from 1 to MostAbreast and round again: with a limit of 3
            // it would give 1, 2, 3, 1.
            shell.Require<TankBulletTail>().Setup(_abreast++ % TankBulletTail.MostAbreast + 1, level: 1);
            _shells.Add(shell.Require<NetTransform>());
        }
    }
}
