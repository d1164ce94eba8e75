namespace Tarnvox.Battle;

/// <summary>A round control that names its key. Its ring is a gauge, and it sinks while the control is in use.</summary>
public abstract class ControlButton : Widget
{
    private const float PressedScale = 0.93f;
    private const float RingInset = 5;
    private const float FaceInset = 14;

    private static readonly Sprite Band = Sprite.Ring(0.12f);

    private readonly Panel _plate;

    protected ControlButton(Placement place, string nameKey, string keyKey, string icon, Color face, Color ring)
        : base(place)
    {
        var size = place.SizeDelta.X;
        Ring = new Image(At.Fill(RingInset), Band) { Color = ring, FillMethod = FillMethod.Radial };
        Icon = new Image(At.Center(0, size * 0.12f, size * 0.3f, size * 0.3f), icon);
        Face = new Panel(At.Fill(FaceInset), Theme.Shaded(face, PanelStyle.Round))
        {
            Icon,
            new PhraseLabel(At.Center(0, size * -0.14f, size * 0.6f, size * 0.2f), nameKey, MathF.Round(size * 0.14f)),
        };
        _plate = new Panel(At.Fill(), HudStyle.Pill) { new Image(At.Fill(RingInset), Band) { Color = Theme.Edge }, Ring, Face };
        Add([_plate, new KeyCap(At.Bottom(0, -12, 78, 22), keyKey)]);
    }

    public Image Ring { get; }

    protected Panel Face { get; }

    protected Image Icon { get; }

    protected abstract bool IsInUse { get; }

    protected override void Arrange() => _plate.Scale = IsInUse ? PressedScale : 1;
}

/// <summary>It lets clicks through, and a click fires the gun.</summary>
public sealed class FireButton(Placement place)
    : ControlButton(place, "HUD_FIRE", "HUD_KEY_FIRE", "icons/crosshair", Theme.Red, Theme.Gold)
{
    private static readonly Color Unready = new(0.74f, 0.72f, 0.8f);
    private static readonly Sprite Crosshair = Sprite.Load("icons/crosshair");
    private static readonly Sprite Shield = Sprite.Load("icons/shield");

    /// <summary>The spawn shield locks the gun, and the button shows why.</summary>
    public bool IsShielded
    {
        set => Icon.Sprite = value ? Shield : Crosshair;
    }

    /// <summary>1 or more when the gun can fire.</summary>
    public float Loaded
    {
        set
        {
            Ring.FillAmount = Maths.Clamp01(value);
            Face.Color = value >= 1 ? Color.White : Unready;
        }
    }

    protected override bool IsInUse => Input.GetButton("Fire1");
}

/// <summary>The tank dashes for as long as the pointer holds it down.</summary>
public sealed class DashButton : ControlButton
{
    public DashButton(Placement place)
        : base(place, "HUD_DASH", "HUD_KEY_DASH", "icons/flame", Theme.Row, Theme.Cyan) => BlocksPointer = true;

    protected override bool IsInUse => IsPressed || Input.GetButton("Fire2");

    protected override bool OnPointer(PointerEvent pointer) => pointer.Kind == PointerKind.Down;
}
