/*
 * Draws the current kill mission from a fresh KillMission.Current whenever the card is shown or
 * CheckKillMission is called. It holds no mission state, so a change to the kills is seen only at
 * the next check. A click goes to OnMissionClear at any time, which does nothing while the mission
 * is incomplete.
 */
namespace Tarnvox.Lobby;

/// <summary>The current kill mission. Once it is complete the card lights up, and a click collects the reward.</summary>
public sealed class KillMissionCard : ThemedButton
{
    private const float PulseSeconds = 1.1f;
    private const float PulseGrowth = 0.025f;

    private readonly Label _title = new PhraseLabel(At.TopLeft(16, 8, 190, 32), "", 18, TextAlign.Left);
    private readonly Label _reward = new(At.LeftBand(0, 0), "", 20) { Color = Theme.Gold, AutoSize = true };
    private readonly ProgressBar missionGuage = new(At.BottomBand(14, 24, 16), Theme.Green);
    private readonly BadgeDot _badge = new();
    private readonly Animator missionAnimator;

    public KillMissionCard(Placement place)
        : base(place, Theme.CardStyle, () => KXMainUI.Instance.OnMissionClear())
    {
        Name = "Kill mission";
        Face.Add(
        [
            _title,
            new Row(At.TopRight(16, 8, 100, 32), 6, Justify.End) { new Image(At.Size(24, 24), "icons/coin"), _reward },
            missionGuage,
            _badge,
        ]);
        // "open" swells the face along half a sine wave, from 1 to 1.025 and back to 1, so the
        // loop restarts without a jump. "close" puts the scale back to 1, or the face would keep
        // the size at which the pulse was cut off.
        missionAnimator = Add(new Animator(
            new AnimationState("close", Pose: _ => Face.Scale = 1),
            new AnimationState("open", PulseSeconds, t => Face.Scale = 1 + PulseGrowth * MathF.Sin(t * MathF.PI))
            {
                Loops = true,
            }));
        Add(new Showing(CheckKillMission));
    }

    public void CheckKillMission()
    {
        // Read once, so that the title, reward, bar and animation agree.
        var mission = KillMission.Current;
        _title.SetPhrase(mission.IsComplete ? "KILL_MISSION_COLLECT" : "KILL_MISSION");
        _title.Color = mission.IsComplete ? Theme.Gold : Theme.Text;
        _reward.Text = $"{mission.Reward}";
        _badge.Active = mission.IsComplete;
        Style = mission.IsComplete ? Theme.CardStyle with { Edge = Theme.Gold, EdgeWidth = 3 } : Theme.CardStyle;
        missionGuage.Label.Text = $"{mission.Progress}/{mission.Target}";
        // Progress is capped at the target: 12 kills in mission 3 show as "10/10" and a full bar.
        // The target is at least 1, so this never divides by zero.
        missionGuage.Value = (float)mission.Progress / mission.Target;
        missionAnimator.SetTrigger(mission.IsComplete ? "open" : "close");
    }
}
