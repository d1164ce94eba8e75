namespace Tarnvox.Lobby;

/// <summary>The toast of a medal just earned: it drops in from the top, shines, leaves and destroys itself.</summary>
public sealed class KXNotiAchievement : Component
{
    private const string OffState = "AchievementPopup_off";
    private const float Travel = 130;

    private static readonly Curve IconSwell = new((0, 1), (0.06f, 1.45f), (0.14f, 1));

    private readonly Image _imageIcon = new(At.Size(72, 72));
    private readonly Label _textAchievName = new(At.BottomBand(0, 32), "", 24, TextAlign.Left);
    private readonly Panel _plate;
    private readonly Animator _animator;

    private KXNotiAchievement()
    {
        // In the corner, because many medals are earned during a reveal, whose headline has the middle.
        // It is big enough to hide all of the profile card, with its badge.
        _plate = new Panel(At.TopLeft(Theme.Margin - 8, 10, 348, 100), Theme.CardStyle with { Edge = Theme.Gold })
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

    public static Widget Create(AchivementMedalData medal)
    {
        var toast = new KXNotiAchievement();
        toast._imageIcon.Sprite = medal.LoadIcon();
        toast._textAchievName.SetPhrase(medal.loc_name);
        return new Widget("MedalToast") { toast._plate, toast._animator, toast };
    }

    protected override void OnStart() => SoundManager.Instance.PlaySFX(SoundId.Medal);

    protected override void Update()
    {
        if (_animator.State == OffState)
        {
            Object.Destroy();
        }
    }

    private void Pose(float arrival, float iconScale)
    {
        _plate.Transform.LocalPosition = new Vector3(0, (1 - arrival) * Travel, 0);
        _imageIcon.Scale = iconScale;
    }
}
