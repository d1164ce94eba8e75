namespace Tarnvox.Lobby;

/// <summary>
/// The toast of a medal just earned: it drops in, shines, leaves and destroys itself. It stands where it leaves the
/// screen's controls free, and glides elsewhere when another screen comes up.
/// </summary>
public sealed class KXNotiAchievement : Component
{
    private const string OffState = "AchievementPopup_off";

    /// <summary>How far above its place it comes from: short, so that it never sweeps over the header.</summary>
    private const float Travel = 36;

    private static readonly Vector2 PlateSize = new(348, 100);
    private static readonly Vector2 EdgeRoom = new(Theme.Margin - 8, 10);
    private static readonly Curve IconSwell = new((0, 1), (0.06f, 1.45f), (0.14f, 1));

    private readonly Image _imageIcon = new(At.Size(72, 72));
    private readonly Label _textAchievName = new(At.BottomBand(0, 32), "", 24, TextAlign.Left);
    private readonly Panel _plate;
    private readonly Animator _animator;
    private SpotGlide _glide = new(EdgeRoom);

    private KXNotiAchievement()
    {
        _plate = new Panel(At.TopLeft(EdgeRoom.X, EdgeRoom.Y, PlateSize.X, PlateSize.Y), Theme.CardStyle with { Edge = Theme.Gold })
        {
            new Widget(At.Left(16, 0, 80, 80)) { new Sunburst(At.Size(112, 112), Theme.Gold), _imageIcon },
            new Widget(At.Fill(108, 22, 14, 22))
            {
                new PhraseLabel(At.TopBand(0, 24), "MEDALS_TOAST", 16, TextAlign.Left) { Color = Theme.Gold },
                _textAchievName,
            },
        };
        _animator = new Animator(
            new AnimationState("in", 0.35f, t => Pose(Ease.OutBack(t), 1)) { Next = "hold" },
            new AnimationState("hold", 2.9f, t => Pose(1, IconSwell.Evaluate(t))) { Next = "out" },
            new AnimationState("out", 0.3f, t => Pose(1 - Ease.InBack(t), 1)) { Next = OffState },
            new AnimationState(OffState));
    }

    /// <summary>The plate, where it rests once it has come in.</summary>
    public Widget Plate => _plate;

    public static Widget Create(AchivementMedalData medal)
    {
        var toast = new KXNotiAchievement();
        toast._imageIcon.Sprite = medal.LoadIcon();
        toast._textAchievName.SetPhrase(medal.loc_name);
        return new Widget("MedalToast") { toast._plate, toast._animator, toast };
    }

    protected override void OnStart()
    {
        SoundManager.Instance.PlaySFX(SoundId.Medal);
        Look(stays: false);
        PlaceAt(_glide.Arrive());
    }

    protected override void Update()
    {
        if (_animator.State == OffState)
        {
            Object.Destroy();
            return;
        }

        if (_glide.IsLookDue)
        {
            Look(stays: true);
        }

        PlaceAt(_glide.Glide());
    }

    private void Look(bool stays)
    {
        if (Object.Parent is not Widget parent)
        {
            return;
        }

        _glide.HeadFor(ToastSpot.FromTop(parent, PlateSize, EdgeRoom, stays ? _glide.Spot : null));

        // A resize may have left it beyond the display's edge. It comes back in where it stays, as it came in first:
        // gliding there, it would cross what it avoids.
        if (!ToastSpot.IsWithin(parent, PlateSize, EdgeRoom, _glide.At))
        {
            _glide.Arrive();
        }
    }

    protected override void OnEnable() => ToastSpot.Shows(_plate, ToastKind.Medal);

    protected override void OnDisable() => ToastSpot.Hides(_plate);

    /// <param name="spot">The plate's top left corner, from the parent's top left.</param>
    private void PlaceAt(Vector2 spot) => _plate.Place = At.TopLeft(spot.X, spot.Y, PlateSize.X, PlateSize.Y);

    private void Pose(float arrival, float iconScale)
    {
        _plate.Alpha = Maths.Clamp01(arrival);
        _plate.Transform.LocalPosition = new Vector3(0, (1 - arrival) * Travel, 0);
        _imageIcon.Scale = iconScale;
    }
}
