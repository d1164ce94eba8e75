/*
 * Plays the promotion as two animation states, a charge that leads into a burst, each posed by a
 * function of its progress t from 0 to 1. OnShow picks the two badges from the profile's rank,
 * triggers the charge and starts the sound routine, which waits just as long as the charge. The
 * poses share the same widgets, so each must set everything the other changes. OK closes this
 * screen and opens the ladder.
 */
namespace Tarnvox.Lobby;

/// <summary>The promotion: the old badge trembles and bursts, and the new one comes out of the flash.</summary>
public sealed class KXRankUp : LobbyScreen
{
    private const float ChargeSeconds = 0.9f;
    private const float BurstSeconds = 1.1f;
    private const int SparkCount = 14;
    private const float SparkReach = 340;

    /// <summary>
    /// The curves are pairs of progress and value, with progress relative to their own state. For
    /// the burst, 0.38 is 0.38 * 1.1 = about 0.42 s.
    /// </summary>
    private static readonly Curve OldSize = new((0, 0.6f), (0.2f, 0.8f), (0.8f, 0.85f), (1, 0.5f));
    private static readonly Curve NewSize = new((0, 0.5f), (0.14f, 1.3f), (0.28f, 0.95f), (0.38f, 1));
    private static readonly Curve Flash = new((0, 1), (0.35f, 0));
    /// <summary>
    /// Starts at 1, where the charge leaves the flash, so the change of state doesn't show; it is
    /// gone after 0.35 * 1.1 = about 0.39 s.
    /// </summary>
    private static readonly Curve Words = new((0.15f, 0), (0.4f, 1));

    private readonly Image _rankicon1 = new(At.Size(260, 260));
    private readonly Image _rankicon2 = new(At.Size(260, 260));
    private readonly Sunburst _shine = new(At.Size(640, 640), Theme.Gold);
    private readonly Image _flash = new(At.Size(640, 640), "effects/glow") { Glows = true };
    private readonly Image[] _sparks =
        [.. Enumerable.Range(0, SparkCount).Select(_ => new Image(At.Size(44, 44), "icons/sparkle"))];
    private readonly Label _title = new PhraseLabel(At.Center(0, 236, 900, 80), "RANK_UP_TITLE", 60)
    {
        Color = Theme.Gold,
        Outline = 3,
        Components = [new KeepClear { TextOnly = true }],
    };

    private readonly Label _name = new(At.Center(0, -150, 900, 56), "", 40) { Outline = 3 };
    private readonly Animator _rootAnimator;

    public KXRankUp()
    {
        _rootAnimator = new Animator(
            new AnimationState("rankup", ChargeSeconds, PoseCharge) { Next = "burst" },
            new AnimationState("burst", BurstSeconds, PoseBurst));
        Add(
        [
            new Dimmer(),
            new Widget(At.Center(0, 36, 0, 0)) { _shine, _sparks, _rankicon1, _rankicon2, _flash },
            _title,
            _name,
            new ActionButton(At.Center(0, -250, 300, 68), "UI_OK", ButtonKind.Primary, ShowLadder) { new EaseIn() },
        ]);
        Add(_rootAnimator);
        ShowsGold = false;
    }

    protected override void OnShow()
    {
        // Cleared on showing, so that the same promotion isn't still marked as pending.
        KXMainUI.isRankUpDirty = false;
        var ladder = Lobby.rankrewarddata;
        // The stored rank can be any number, so it is clamped before it indexes the ladder.
        var rank = ladder.Clamp(Profile.currentRank);
        (_rankicon1.Sprite, _rankicon2.Sprite) = (Badges.Rank(rank - 1), Badges.Rank(rank));
        _name.SetPhrase(ladder.dataArray[rank].loc_name);
        _rootAnimator.SetTrigger("rankup");
        _rootAnimator.StartRoutine(Fanfare());
    }

    // As a routine it stays silent when the result is opened on top of this screen.
    private static IEnumerator<Wait> Fanfare()
    {
        // Must match the charge's length, so that the sound falls on the burst.
        yield return Wait.Seconds(ChargeSeconds);
        SoundManager.Instance.PlaySFX(SoundId.RankUp);
    }

    private static void ShowLadder()
    {
        Close();
        Lobby.OpenPopup(KXPOPUP.RANK_POPUP);
    }

    private void PoseCharge(float t)
    {
        const float Shakes = 9;
        const float WidestShake = 12;
        // Puts the title, name, rays and sparks in their hidden starting pose. It must come first,
        // because it also shows the new badge and the full flash, which the next line overrides.
        PoseBurst(0);
        (_rankicon1.Alpha, _rankicon2.Alpha, _flash.Alpha) = (1, 0, t * t * t);
        _rankicon1.Scale = OldSize.Evaluate(t);
        // Nine full swings whose width grows with the square of t: at most 3 halfway through, and
        // 12 at the end.
        _rankicon1.Roll = MathF.Sin(t * Shakes * MathF.Tau) * WidestShake * t * t;
    }

    private void PoseBurst(float t)
    {
        (_rankicon1.Alpha, _rankicon2.Alpha, _flash.Alpha) = (0, 1, Flash.Evaluate(t));
        _rankicon2.Scale = NewSize.Evaluate(t);
        _title.Alpha = _name.Alpha = Words.Evaluate(t);
        // Follows the words' alpha rather than t, so the title grows exactly while it fades in.
        _title.Scale = Ease.OutBack(_title.Alpha);
        var spread = _shine.Alpha = Ease.OutCubic(t);
        for (var i = 0; i < SparkCount; i++)
        {
            // Spreads the sparks evenly round a circle, 360 / 14 = about 25.7 degrees apart.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / SparkCount);
            // Every other spark flies only 340 * 0.7 = 238 far, which makes two rings.
            var reach = i % 2 == 0 ? SparkReach : SparkReach * 0.7f;
            _sparks[i].AnchoredPosition = new Vector2(cos, sin) * reach * spread;
            // At t = 0 the formula would give 1 and show the sparks throughout the charge, which
            // poses with PoseBurst(0); hence the special case.
            _sparks[i].Alpha = t > 0 ? 1 - t * t : 0;
        }
    }
}
