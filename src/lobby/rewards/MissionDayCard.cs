/*
 * Shows one mission day's medal and target, with a lock before the day begins and a progress bar
 * from then on. UpdateItem reads everything that changes from the mission it is given, so the card
 * has to be updated again after a kill or a restart.
 */
namespace Tarnvox.Lobby;

/// <summary>One day of the three-day mission: its target, and how much of it is done.</summary>
internal sealed class MissionDayCard : DayCard
{
    private const float LaterAlpha = 0.5f;

    private readonly ProgressBar gauage = new(At.BottomBand(62, 28, 18), Theme.Green);
    private readonly Label textComplete =
        new PhraseLabel(At.BottomBand(14, 38, 10), "MISSION_3DAY_DONE", 20) { Color = Theme.Green };
    private readonly Widget completeBG = Stamp(At.Top(44, 126, 48, 48));
    private readonly Widget _lock = Lock(At.Bottom(0, 44, 44, 44));

    /// <param name="index">From 0.</param>
    public MissionDayCard(int index)
        : base(index + 1) => Content.Add(
    [
        new Image(At.Top(0, 58, 120, 120), $"medals/single_battle_kills_{index + 1}"),
        new Label(At.TopBand(184, 56), $"{Mission3Day.TargetOn(index)}", 48),
        new PhraseLabel(At.TopBand(238, 44, 10), "MISSION_3DAY_KILLS", 18) { Color = Theme.Quiet, Wraps = true, FromTop = true },
        gauage,
        textComplete,
        completeBG,
        _lock,
    ]);

    public void UpdateItem(Mission3Day mission)
    {
        // Day counts from 1 but the mission counts from 0. Once today is past 2, no card is
        // highlighted and all three have begun.
        var (index, today) = (Day - 1, mission.GetCurrentDay());
        // KillsOn takes off the earlier days' targets: 12 kills in all give 10/10, 2/15 and 0/20.
        var (kills, target) = (mission.KillsOn(index), Mission3Day.TargetOn(index));
        var hasBegun = index <= today;
        Highlight(index == today);
        Content.Alpha = Heading.Alpha = hasBegun ? 1 : LaterAlpha;
        _lock.Active = !hasBegun;
        completeBG.Active = textComplete.Active = hasBegun && kills >= target;
        gauage.Active = hasBegun;
        // Without the cast this would be a whole-number division, and the bar would stay at 0
        // until the target is met.
        gauage.Value = (float)kills / target;
        gauage.Label.Text = $"{kills}/{target}";
    }
}
