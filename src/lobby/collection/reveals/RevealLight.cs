namespace Tarnvox.Lobby;

/// <summary>The glow that gathers behind a reveal's stand, and the rays and sparks in which it breaks.</summary>
public sealed class RevealLight : Widget
{
    private const float TurnSeconds = 24;
    private const float OpenSeconds = 0.5f;

    private readonly float _burstAt;
    private readonly Image _glow = new(At.Size(720, 720), "effects/glow") { Glows = true };
    private readonly Image _rays = new(At.Size(880, 880), "effects/rays") { Glows = true };
    private SceneObject? _sparks;

    public RevealLight(float burstAt)
    {
        _burstAt = burstAt;
        Add([_glow, _rays]);
        Add(new Animator(new AnimationState("turn", TurnSeconds, share => _rays.Roll = -360 * share) { Loops = true }));
    }

    public Color Color { get; set; } = Theme.Gold;

    /// <summary>0 to 1: how much is made of it.</summary>
    public float Grandeur { get; set; } = 1;

    public void Pose(float time)
    {
        var gathered = Maths.Clamp01(time / _burstAt);
        var opened = Ease.OutCubic(Maths.Clamp01((time - _burstAt) / OpenSeconds));

        // The colour gives the rarity away only just before the burst.
        _glow.Color = Color.Lerp(Theme.Quiet, Color, 3 * gathered - 1.5f);
        _glow.Scale = float.Lerp(0.5f, 1, Ease.InQuad(gathered));
        _glow.Alpha = gathered * float.Lerp(1, 0.6f, opened);
        _rays.Color = Color;
        _rays.Scale = opened;
        _rays.Alpha = opened * float.Lerp(0.35f, 0.85f, Grandeur);
    }

    public void Burst()
    {
        var sparks = Effects.Create("reveal_burst");
        _sparks = sparks.Object;
        _sparks.SetLayerInChildren(Layers.UI);
        _sparks.Transform.LocalScale = new Vector3(float.Lerp(0.8f, 1.2f, Grandeur));
        sparks.Tint = Color;
        KXMainUI.Instance.Preview.tankRoot_popup.Add(_sparks);
    }

    public void Clear() => _sparks?.Destroy();
}
