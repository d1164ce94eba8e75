namespace Tarnvox.Lobby;

/// <summary>
/// A show in which a tank arrives on its stand in a burst of light. All of it is a function of the time since it began,
/// so it can be hurried or left at any moment. A press hurries it, and once it is over closes it.
/// </summary>
public abstract class TankReveal : LobbyScreen
{
    private const float FastForward = 10;

    /// <summary>How long before its loudest moment the fanfare starts.</summary>
    private const float FanfareLead = 0.3f;

    private readonly float _burstAt;
    private readonly Animator animator;
    private readonly Label tankName = new(At.TopBand(70, 64), "", 48)
    {
        Sprites = Badges.Inline,
        Outline = 3,
        Components = [new KeepClear { TextOnly = true }],
    };
    private readonly Label _hint = new PhraseLabel(At.BottomBand(10, 28), "REVEAL_CONTINUE", 18) { Outline = 2 };
    private readonly Panel _flash = new(At.Fill(), Color.White);
    private float _before;
    private float _now;

    /// <param name="burstAt">The seconds until the tank is there.</param>
    protected TankReveal(float burstAt, float seconds)
    {
        (_burstAt, ShowsGold) = (burstAt, false);
        Light = new RevealLight(burstAt);
        Window = new TankWindow(At.Top(0, 140, 720, 400)) { Light };
        Stage = new Widget(At.Size(Display.ReferenceSize.X, Display.ReferenceSize.Y)) { Window, Stars, _hint };
        Stage.Add(Canvas.Create("Name", Depths.PopupPreview + 1, tankName));
        Add([new Panel(At.Fill(), Theme.Dim), Stage, new PressAnywhere(Press), Canvas.Create("Flash", Depths.Overlay, _flash)]);
        animator = Add(new Animator(new AnimationState("reveal", seconds, share => Play(share * seconds))));
    }

    public KXInventoryData target { get; protected set; } = new();

    public bool startFast { get; protected set; }

    protected int targetStar => target.Level;

    /// <summary>The middle of the screen, which keeps its size whatever the window's shape.</summary>
    protected Widget Stage { get; }

    protected Widget Window { get; }

    protected RevealLight Light { get; }

    protected StarRow Stars { get; } = new(At.TopBand(540, StarRow.starSize));

    /// <summary>The trigger that brings the tank onto its stand.</summary>
    protected abstract string Entrance { get; }

    /// <summary>What the medals count this as.</summary>
    protected abstract AchivementMedalType Deed { get; }

    private bool IsOver => animator.NormalizedTime >= 1;

    /// <summary>Shows the moment that lies so many seconds into the show.</summary>
    protected abstract void Pose(float time);

    /// <summary>0 before a stretch of the show, 1 after it.</summary>
    protected float Progress(float start, float seconds) => Maths.Clamp01((_now - start) / seconds);

    /// <summary>Plays the sound in the frame in which the show reaches the moment.</summary>
    protected void SoundAt(float moment, int sound)
    {
        if (Reaches(moment))
        {
            SoundManager.Instance.PlaySFX(sound);
        }
    }

    protected static void PopIn(Widget widget, float progress)
    {
        widget.Alpha = progress;
        widget.Scale = float.Lerp(0.6f, 1, Ease.OutBack(progress));
    }

    protected override void OnShow()
    {
        _now = 0;
        tankName.Text = TankCaption.TitleOf(target.Tank);
        Lobby.OnTankChangePopup(target);
        Lobby.tankPopupAnim.SetTrigger(Entrance);
    }

    protected override void OnHide()
    {
        Time.Scale = 1;
        Light.Clear();
        Lobby.ShowTankPopup(false);
        using var batch = KXPlayerData.Batch();
        AchievementManager.Instance.UpdateAchievementObtainTank(targetStar);
        AchievementManager.Instance.Count(Deed);
    }

    private bool Reaches(float moment) => _before < moment && moment <= _now;

    private void Play(float time)
    {
        (_before, _now) = (_now, time);
        SoundAt(_burstAt - FanfareLead, SoundId.Reveal);
        if (Reaches(_burstAt))
        {
            Light.Burst();
        }

        Light.Pose(time);
        _flash.Alpha = time < _burstAt ? 0 : 0.7f * (1 - Ease.OutQuad(Progress(_burstAt, 0.3f)));
        PopIn(tankName, Progress(_burstAt + 0.15f, 0.3f));
        _hint.Active = IsOver;
        Pose(time);

        startFast &= !IsOver;
        Time.Scale = startFast ? FastForward : 1;
    }

    private void Press()
    {
        if (IsOver)
        {
            Close();
        }
        else
        {
            startFast = true;
        }
    }
}
