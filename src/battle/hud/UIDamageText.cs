namespace Tarnvox.Battle;

/// <summary>A damage number: it leaps from the spot that was hit, drifts off and fades.</summary>
public sealed class UIDamageText : Component
{
    private const float despawnTimer = 1;
    private const string Trigger = "fire";
    private const float CriticalScale = 2;
    private const float Drift = 34;

    private static readonly Color OwnLoss = new(1, 0, 0);
    private static readonly Color OthersLoss = new(1, 0.92156863f, 0.015686275f);
    private static readonly Curve Swell = new((0, 0.5f), (0.08f, 1.45f), (0.2f, 1));
    private static readonly Curve Fade = new((0.65f, 1), (1, 0));

    private Camera? _mainCam;
    private Vector3 _setPos;
    private float _drift;

    public static Template Template { get; } = new("DamageText", () =>
    {
        var text = new Label(At.Size(160, 40), "", 23) { Outline = 3 };
        var number = new UIDamageText { damageText = text };
        return new Widget(At.Size(0, 0)) { text, new Animator(new AnimationState(Trigger, despawnTimer, number.Pose)), number };
    });

    public required Label damageText { get; init; }

    // The camera moves at the end of the frame too, and must have done so.
    protected override UpdateOrder Order => UpdateOrder.Late;

    private Widget Root => (Widget)Object;

    public void Init(bool isCritical, bool isMyTank, string dText, Camera camera, Vector3 pos)
    {
        (_mainCam, _setPos) = (camera, pos);

        // The player's own loss sinks, so as not to cover the health bar just when it matters.
        _drift = isMyTank ? -Drift : Drift;
        damageText.Text = dText;
        (damageText.Color, damageText.OutlineColor) = isMyTank ? (OwnLoss, Color.White) : (OthersLoss, Theme.Backdrop);
        Root.Scale = isCritical ? CriticalScale : 1;
        Root.Follow(camera, pos);
        Object.Require<Animator>().SetTrigger(Trigger);
        Object.Pool!.Despawn(Object, despawnTimer);
    }

    protected override void LateUpdate() => Root.Follow(_mainCam!, _setPos);

    private void Pose(float t)
    {
        damageText.AnchoredPosition = new Vector2(0, _drift * Ease.OutCubic(t));
        (damageText.Scale, damageText.Alpha) = (Swell.Evaluate(t), Fade.Evaluate(t));
    }
}
