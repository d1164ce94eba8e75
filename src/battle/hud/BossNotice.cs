/*
 * Flashes a warning by animating the panel's alpha: the "action" state of NoticeAnim runs the
 * blink, and "idle" keeps the panel unseen.
 */
namespace Tarnvox.Battle;

/// <summary>The warning that a boss has come.</summary>
public sealed class BossNotice : Panel
{
    private const float Seconds = 3;

    /// <summary>
    /// Times are shares of the 3 seconds: full at 0.18 s, two dips to 0.6, then a fade from 2.55 s
    /// to nothing.
    /// </summary>
    private static readonly Curve Blink =
        new((0, 0), (0.06f, 1), (0.2f, 0.6f), (0.34f, 1), (0.48f, 0.6f), (0.62f, 1), (0.85f, 1), (1, 0));

    public BossNotice()
        : base(At.Top(0, 76, 420, 56), HudStyle.Pill with { Edge = Theme.Red, EdgeWidth = 3 })
    {
        Add([new Image(At.Left(18, 0, 36, 36), "icons/warning"), new PhraseLabel(At.Fill(62, 0, 24, 0), "HUD_BOSS", 24)]);
        NoticeAnim = Add(new Animator(
            new AnimationState("idle", Pose: _ => Alpha = 0),
            new AnimationState("action", Seconds, t => Alpha = Blink.Evaluate(t))));
    }

    public Animator NoticeAnim { get; }
}
