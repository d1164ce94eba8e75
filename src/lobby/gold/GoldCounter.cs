namespace Tarnvox.Lobby;

/// <summary>The player's gold in the top right corner, where the coins fly to.</summary>
public sealed class GoldCounter : Panel
{
    public const float Width = 180;

    /// <summary>
    /// How far below its place the gain comes in from: less than the room that a place keeps around it, so that on its
    /// way in it crosses nothing that it leaves free.
    /// </summary>
    private const float GainRise = ToastSpot.Gap - 2;

    private const float GainSeconds = 1.8f;

    /// <summary>Placed by its <see cref="GainSpot"/>.</summary>
    private readonly Label addCoinText = new(At.Size(160, 34), "", 26, TextAlign.Right)
    {
        Color = Theme.Gold,
        Outline = 3,
        Components = [new GainSpot()],
    };

    private readonly Animator addCoinAnim;

    public GoldCounter()
        : base(At.TopRight(Theme.Margin, 20, Width, 52), Theme.CardStyle)
    {
        var amount = new Label(At.Fill(54, 0, 16, 0), "", 24, TextAlign.Right)
        {
            Color = Theme.Gold,
            Components = [new KXCoinText()],
        };
        Add([coinTargetAlt, amount, addCoinText]);
        addCoinAnim = Add(new Animator(
            new AnimationState("idle", Pose: _ => addCoinText.Alpha = 0),
            new AnimationState("action", GainSeconds, PoseGain)));
    }

    public Image coinTargetAlt { get; } = new(At.Left(10, 0, 36, 36), "icons/coin");

    /// <summary>Set as the first coin leaves; it shows once that coin lands.</summary>
    public void SetGain(int gold) => addCoinText.Text = $"+{gold}";

    public void ShowGain()
    {
        addCoinText.Require<GainSpot>().Snap();
        addCoinAnim.SetTrigger("action");
    }

    private void PoseGain(float t)
    {
        addCoinText.Alpha = Maths.Clamp01(MathF.Min(10 * t, 4 * (1 - t)));
        addCoinText.Transform.LocalPosition = new Vector3(0, -GainRise * (1 - Ease.OutCubic(t)), 0);
    }
}
