namespace Tarnvox.Battle;

/// <summary>A glowing model that pops up, then bobs and turns above its place.</summary>
internal sealed class Floater : SceneObject
{
    private const float PopSeconds = 0.3f;
    private const float BobHeight = 0.13f;
    private const float BobRadiansPerSecond = 3;
    private const float TurnDegreesPerSecond = 70;
    private const float HaloAlpha = 0.4f;

    private readonly Glow _halo;
    private readonly float _height;
    private float _appearedAt;
    private float _phase;

    public Floater(string model, float height, float haloSize)
    {
        _height = height;
        Active = false;
        Body = new MeshRenderer(Model.Load(model).Mesh!);

        // Added light would wash the colour out on snow.
        _halo = new Glow { Size = haloSize, Material = Material.Transparent };
        Add(new SceneObject { Body, _halo });
    }

    public MeshRenderer Body { get; }

    public Color Shine
    {
        set => _halo.Color = value.WithAlpha(HaloAlpha);
    }

    public void Appear()
    {
        // Its place sets its rhythm, so that neighbours don't move as one.
        _phase = Transform.Position.X + Transform.Position.Z;
        _appearedAt = Time.Now;
        Active = true;
        Drift();
    }

    public void Drift()
    {
        var time = Time.Now + _phase;
        var pose = Body.Transform;
        pose.LocalPosition = new Vector3(0, _height + BobHeight * MathF.Sin(time * BobRadiansPerSecond), 0);
        pose.LocalRotation = Rotations.Yaw(time * TurnDegreesPerSecond);
        pose.LocalScale = new Vector3(Ease.OutBack(Maths.Clamp01((Time.Now - _appearedAt) / PopSeconds)));
    }
}
