namespace Tarnvox.Lobby;

/// <summary>A tank that turns on a pedestal, with a camera of its own.</summary>
public sealed class TankStand : SceneObject
{
    private const float TurnSeconds = 18;
    private const float FirstYaw = 235;
    private const float ShadowLift = 0.03f;

    // The room for a tank of the highest level: how far it may reach from the middle, and how high it may seem to rise.
    private const float Reach = 2.55f;
    private const float Height = 3f;

    /// <summary>The share of that room which a tank of level 1 fills.</summary>
    private const float LeastShare = 0.9f;

    private static readonly Material Shade = Material.Transparent with { Color = Color.White.WithAlpha(0.07f) };

    private readonly SceneObject _lift = new("Lift");
    private readonly SceneObject tankRootSpawn = new("Spawn");
    private readonly SceneObject _footing = new("Footing") { Transform = { LocalPosition = new Vector3(0, ShadowLift, 0) } };
    private readonly SceneObject tankShadow = Model.Load("lobby/shadow").Instantiate(Shade);
    private readonly StandCamera _view;
    private SceneObject? view_model;
    private float _fullScale;

    public TankStand(int depth)
        : base("Stand")
    {
        var camera = new Camera { Depth = depth, LayerMask = Layers.Mask(Layers.UI), Enabled = false };
        _view = new StandCamera(camera);
        Entrance = _lift.Add(TankEntrances.Create(_lift.Transform));
        _lift.Add(tankRootSpawn);
        _footing.Add(tankShadow);

        var turntable = new SceneObject("Turntable")
        {
            new MeshRenderer(Model.Load("lobby/pedestal").Merge()) { CastsShadow = false },
            _footing,
            _lift,
        };
        turntable.Add(new Animator(new AnimationState("turn", TurnSeconds, Turn) { Loops = true }));
        Add([new SceneObject("Camera") { camera, _view }, turntable]);
        SetLayerInChildren(Layers.UI);

        void Turn(float share) => turntable.Transform.LocalRotation = Rotations.Yaw(FirstYaw - 360 * share);
    }

    public Animator Entrance { get; }

    /// <summary>The record whose model is on show.</summary>
    public KXInventoryData? Tank { get; private set; }

    public static Vector3 GetTankShadowSize(int tankLevel) => new(0.4f * (1 + (tankLevel - 1) / 49f * 4));

    public void ShowIn(Rect window) => _view.ShowIn(window);

    public void Present(KXInventoryData tank)
    {
        ReturnModel();
        Tank = tank;
        view_model = PrefabPreloader.preload_pooler[tank.Tank.id].Spawn(tankRootSpawn);
        view_model.SetLayerInChildren(Layers.UI);
        _fullScale = ScaleThatFits(tank.Tank);
        var upgrades = view_model.Require<TankUpgradeSet2>();
        upgrades.isPreview = true;
        upgrades.turretTransform?.LocalRotation = Quaternion.Identity;
        SetLevel(tank.Level);
    }

    /// <summary>
    /// The model more than doubles over the levels. The stand takes most of that back, to keep it in the picture.
    /// </summary>
    public void SetLevel(int level)
    {
        if (view_model is not null)
        {
            view_model.Require<TankUpgradeSet2>().changeSet(level - 1);
            var share = float.Lerp(LeastShare, 1, (level - 1f) / (KXInventoryData.MaxLevel - 1));
            var fit = new Vector3(share * _fullScale / view_model.Transform.LocalScale.X);
            tankRootSpawn.Transform.LocalScale = fit;
            tankShadow.Transform.LocalScale = GetTankShadowSize(level);
        }
    }

    private static float ScaleThatFits(TankData tank) =>
        1 / TankModels.ModelOf(tank.prefabName).Merge().Vertices.Max(vertex => RoomTaken(vertex.Position));

    private static float RoomTaken(Vector3 point)
    {
        // Seen from above, a point stands highest when it has turned to the back.
        var radius = new Vector2(point.X, point.Z).Length();
        return MathF.Max(radius / Reach, (point.Y + radius * MathF.Tan(float.DegreesToRadians(StandCamera.Pitch))) / Height);
    }

    // The battle takes its models from the same pools.
    private void ReturnModel()
    {
        view_model?.Require<TankUpgradeSet2>().isPreview = false;
        view_model?.SetLayerInChildren(Layers.Default);
        view_model?.Pool!.Despawn(view_model);
    }
}
