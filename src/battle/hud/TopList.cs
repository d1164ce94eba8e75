/*
 * Stacks five leader rows and a separate row for the player under a header, at offsets summed from
 * the constants. Whoever fills Rows decides what is seen: the first row being shown reveals the
 * whole panel.
 */
namespace Tarnvox.Battle;

/// <summary>The room's five best, and below them the player's own line. It shows once the room has sent them.</summary>
public sealed class TopList : Panel
{
    public const int Leaders = 5;

    private const float Padding = 6;
    private const float Header = 26;
    private const float OwnGap = 7;
    /// <summary>
    /// 26 + 5 * 28 = 166, so the player's row starts at 173.
    /// </summary>
    private const float LeadersEnd = Header + Leaders * UITopRank.Height;

    public TopList()
        : base(
            At.TopRight(HudStyle.Margin, HudStyle.Margin, 236, LeadersEnd + OwnGap + UITopRank.Height + Padding), HudStyle.Plate)
    {
        var leaders = Enumerable.Range(0, Leaders).Select(place => RowAt(Header + place * UITopRank.Height));
        Rows = [.. leaders, RowAt(LeadersEnd + OwnGap)];
        Add(new PhraseLabel(At.TopLeft(16, 5, 170, 20), "HUD_TOP_LIST", 13, TextAlign.Left) { Color = Theme.Quiet });
        Add(new Image(At.TopRight(14, 7, 16, 16), "icons/skull") { Color = Theme.Quiet });
        Add(new Panel(At.TopBand(LeadersEnd + OwnGap / 2 - 0.5f, 1, 14), HudStyle.Plate.Edge));
        Add(Rows);
    }

    /// <summary>
    /// Indices 0 to 4 are the leaders from the top; index 5 is the player's own line.
    /// </summary>
    public UITopRank[] Rows { get; }

    /// <summary>
    /// Only the alpha changes, so Active stays free for other code to set.
    /// </summary>
    protected override void Arrange() => Alpha = Rows[0].IsShown ? 1 : 0;

    private static UITopRank RowAt(float y) => new(At.TopBand(y, UITopRank.Height, Padding));
}
