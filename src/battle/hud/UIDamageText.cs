namespace Tarnvox.Battle;

/// <summary>A damage number: it leaps from the spot that was hit, floats up and fades.</summary>
public sealed class UIDamageText : Component
{
    private const float despawnTimer = 1;
    private const string Trigger = "fire";
    private const float CriticalScale = 2;
    private const float Rise = 34;

    private static readonly Color OwnLoss = new(1, 0, 0);
    private static readonly Color OthersLoss = new(1, 0.92156863f, 0.015686275f);
    private static readonly Curve Swell = new((0, 0.5f), (0.08f, 1.45f), (0.2f, 1));
    private static readonly Curve Fade = new((0.65f, 1), (1, 0));

    private Camera? _mainCam;
    private Vector3 _setPos;

    public static Template Template { get; } = new("DamageText", () =>
    {
        var text = new Label(At.Size(160, 40), "", 26) { Outline = 3 };
        var animator = new Animator(new AnimationState(Trigger, despawnTimer, t =>
        {
            text.AnchoredPosition = new Vector2(0, Rise * Ease.OutCubic(t));
            (text.Scale, text.Alpha) = (Swell.Evaluate(t), Fade.Evaluate(t));
        }));
        return new Widget(At.Size(0, 0)) { text, animator, new UIDamageText { damageText = text, anim = animator } };
    });

    public required Label damageText { get; init; }

    public required Animator anim { get; init; }

    // The camera moves at the end of the frame too, and must have done so.
    protected override UpdateOrder Order => UpdateOrder.Late;

    private Widget Root => (Widget)Object;

    public void Init(bool isCritical, bool isMyTank, string dText, Camera camera, Vector3 pos)
    {
        (_mainCam, _setPos) = (camera, pos);
        damageText.Text = dText;
        (damageText.Color, damageText.OutlineColor) = isMyTank ? (OwnLoss, Color.White) : (OthersLoss, Theme.Backdrop);
        Root.Scale = isCritical ? CriticalScale : 1;
        Root.Follow(camera, pos);
        anim.SetTrigger(Trigger);
        Object.Pool!.Despawn(Object, despawnTimer);
    }

    protected override void LateUpdate() => Root.Follow(_mainCam!, _setPos);
}
