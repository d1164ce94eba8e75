/*
 * Lays out five labels in a row, three pairs of digits and two colons, and on each Show points the
 * pairs at texts built once, so that no string is made per frame.
 */
namespace Tarnvox.Battle;

/// <summary>Minutes, seconds and hundredths. It changes every frame, so each pair of digits is a ready-made text.</summary>
public sealed class RoundTimer : Widget
{
    private const float PairWidth = 44;
    private const float ColonWidth = 10;
    private const float FontSize = 34;
    private const float HurrySeconds = 30;

    private static readonly string[] Pairs = [.. Enumerable.Range(0, 100).Select(number => $"{number:00}")];

    private readonly Label[] _parts = [Part(""), Part(":"), Part(""), Part(":"), Part("")];

    public RoundTimer(Placement place)
        : base(place) => Add(new Row(At.Fill()) { _parts });

    public string Text => string.Concat(_parts.Select(part => part.Text));

    public void Show(float secondsLeft)
    {
        // Cuts off what is below a hundredth: 83.456 gives 8345, shown as 01:23:45. Minutes wrap
        // at 100, and a negative count would index outside Pairs.
        var hundredths = (int)(secondsLeft * 100);
        _parts[0].Text = Pairs[hundredths / 6000 % 100];
        _parts[2].Text = Pairs[hundredths / 100 % 60];
        _parts[4].Text = Pairs[hundredths % 100];
        foreach (var part in _parts)
        {
            part.Color = secondsLeft < HurrySeconds ? Theme.Red : Theme.Text;
        }
    }

    /// <summary>
    /// Empty text marks a pair of digits, which gets the wider slot.
    /// </summary>
    private static Label Part(string text) =>
        new(At.LeftBand(0, text.Length > 0 ? ColonWidth : PairWidth), text, FontSize) { MinFontSize = FontSize };
}
