/*
 * Draws a figure as a bar with its number, and lays a gold bar behind it for the next level. Both
 * are scaled to the same best, so the gold shows only where the next level reaches further.
 */
namespace Tarnvox.Lobby;

/// <summary>One of a tank's figures, as a bar and a number, and what the next level adds to it.</summary>
public sealed class StatRow : Widget
{
    private readonly ProgressBar _bar;
    private readonly ProgressBar _nextBar = new(At.Fill(), Theme.Gold);
    private readonly Label _value = new(At.RightBand(0, 84), "", 18, TextAlign.Right);

    private StatRow(string icon, string key, Color color)
        : base(At.TopBand(0, 30))
    {
        // Its own track is off, or it would cover the gold bar behind it.
        _bar = new ProgressBar(At.Fill(), color) { Track = { Enabled = false } };
        Add(
        [
            new Image(At.Left(0, 0, 24, 24), icon),
            new PhraseLabel(At.LeftBand(32, 112), key, 17, TextAlign.Left),
            new Widget(At.Fill(150, 9, 88, 9)) { _nextBar, _bar },
            _value,
        ]);
    }

    public static StatRow Attack() => new("icons/ammo", "STAT_ATTACK", Theme.Red);

    public static StatRow Defence() => new("icons/shield", "STAT_DEFENCE", Theme.Blue);

    public static StatRow Speed() => new("items/speed", "STAT_SPEED", Theme.Green);

    /// <param name="best">What fills the bar.</param>
    public void Show(float value, float next, float best)
    {
        _bar.Value = value / best;
        // At 40 now, 50 next and a best of 100, the bars fill to 0.4 and 0.5, and the gold shows
        // between them. Without a gain the gold bar is empty.
        _nextBar.Value = next > value ? next / best : 0;
        _value.Text = next > value ? $"{value} <color=#FFD940>+{next - value}</color>" : $"{value}";
    }
}
