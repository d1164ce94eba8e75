/*
 * Shows a kill total beside three starred counters, one for each of the first three places. The
 * Update methods only pass values on; NumberLabel makes the new text and the jump when a count
 * differs.
 */
namespace Tarnvox.Battle;

/// <summary>The player's kills, and how many of the victims were first, second and third.</summary>
public sealed class UIKillRankCounter : Panel
{
    private const float StarsStart = 140;
    private const float StarStep = 48;

    public UIKillRankCounter()
        : base(At.Top(0, HudStyle.Margin, 292, 46), HudStyle.Pill)
    {
        Add(new PhraseLabel(At.LeftBand(14, 58), "HUD_KILLS", 15) { Color = Theme.Quiet });
        Add([killTotal, new Panel(At.Left(StarsStart - 10, 0, 1.5f, 24), HudStyle.Plate.Edge)]);
        // The spread runs AddCounter at once for each star, which also adds its widgets to the
        // panel. Index 0 is therefore the gold star's count.
        killNo = [.. HudStyle.PlaceStars.Select(AddCounter)];
    }

    public NumberLabel killTotal { get; } = new(At.Center(-47, 0, 54, 46), 28) { Color = Theme.Gold, JumpBy = 0.8f };

    public NumberLabel[] killNo { get; }

    /// <summary>
    /// idx runs from 0 to 2; any other throws.
    /// </summary>
    public void UpdateCount(int idx, int killCount) => killNo[idx].Value = killCount;

    public void UpdateKill(int kill) => killTotal.Value = kill;

    private NumberLabel AddCounter(string star, int place)
    {
        // Places 0, 1 and 2 start at 140, 188 and 236.
        var x = StarsStart + place * StarStep;
        var count = new NumberLabel(At.Left(x + 23, 0, 22, 24), 16, TextAlign.Left) { JumpBy = 0.8f };
        Add([new Image(At.Left(x, 0, 20, 20), star), count]);
        return count;
    }
}
