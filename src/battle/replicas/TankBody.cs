namespace Tarnvox.Battle;

/// <summary>The model that a replica wears, on loan from its row's pool. It recoils from a shot and flashes when hit.</summary>
internal sealed class TankBody
{
    /// <summary>A model faces +z, and a replica +x.</summary>
    public static readonly Quaternion FacingX = Rotations.Yaw(90);

    private const float Clearance = 0.02f;
    private const float RecoilSeconds = 0.28f;
    private const float RecoilDistance = 0.26f;
    private const float FlashSeconds = 0.2f;

    private static readonly Color FlashTint = new(3, 2.4f, 2.2f);

    private readonly List<MeshRenderer> _meshes = [];
    private Vector3 _turretRest;

    // Each falls from 1 to 0.
    private float _recoil;
    private float _flash;

    public TankUpgradeSet2? view_model { get; private set; }

    public void Wear(TankData row, SceneObject tank)
    {
        DeactiveModel();
        view_model = BattlePools.Get(row.id).Spawn(Vector3.UnitY * Clearance, FacingX, tank).Require<TankUpgradeSet2>();
        view_model.isPreview = false;
        view_model.Object.CollectInChildren(_meshes);
        _turretRest = view_model.turretTransform?.LocalPosition ?? default;
    }

    /// <summary>Gives the model back as it was found.</summary>
    public void DeactiveModel()
    {
        _recoil = _flash = 0;
        Pose();
        _meshes.Clear();
        view_model?.Object.Pool!.Despawn(view_model.Object);
        view_model = null;
    }

    public void Recoil() => _recoil = 1;

    public void Flash() => _flash = 1;

    public void Animate()
    {
        if (_recoil > 0 || _flash > 0)
        {
            _recoil = MathF.Max(_recoil - Time.DeltaTime / RecoilSeconds, 0);
            _flash = MathF.Max(_flash - Time.DeltaTime / FlashSeconds, 0);
            Pose();
        }
    }

    private void Pose()
    {
        view_model?.turretTransform?.LocalPosition = _turretRest - Vector3.UnitZ * (RecoilDistance * Ease.InQuad(_recoil));
        foreach (var mesh in _meshes)
        {
            mesh.Tint = Color.Lerp(Color.White, FlashTint, _flash);
        }
    }
}
