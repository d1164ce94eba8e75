using System.Globalization;

namespace Tarnvox.Battle;

/// <summary>
/// A count that may be set every frame: it makes a new text, and jumps if it likes, only when the count changes.
/// </summary>
public sealed class NumberLabel(Placement place, float fontSize, TextAlign align = TextAlign.Center)
    : Label(place, "", fontSize, align)
{
    private const float JumpSeconds = 0.35f;

    private float _jump;

    /// <summary>How much larger it is for a moment after a change.</summary>
    public float JumpBy { get; init; }

    /// <summary>Null shows nothing.</summary>
    public int? Value
    {
        get;
        set
        {
            if (value != field)
            {
                _jump = field is null ? 0 : 1;
                field = value;
                Text = value?.ToString(CultureInfo.InvariantCulture) ?? "";
            }
        }
    }

    protected override void Arrange()
    {
        _jump = MathF.Max(_jump - Time.DeltaTime / JumpSeconds, 0);
        Scale = 1 + JumpBy * Ease.InQuad(_jump);
    }
}
