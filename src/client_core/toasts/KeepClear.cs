namespace Tarnvox.ClientCore;

/// <summary>Marks what a toast must leave in view: a screen's header, its back button, its headline.</summary>
public sealed class KeepClear : Component
{
    private static readonly List<KeepClear> Live = [];

    static KeepClear() => Statics.OnReset(Live.Clear);

    /// <summary>Only the words of a label count, not the band that it may span.</summary>
    public bool TextOnly { get; init; }

    public static IReadOnlyList<KeepClear> AllActive => Live;

    /// <summary>In display pixels.</summary>
    public Rect Area
    {
        get
        {
            var widget = (Widget)Object;
            var area = widget.DisplayRect;
            if (!TextOnly || widget is not Label label)
            {
                return area;
            }

            // The label may have shrunk its text to fit.
            var words = label.PreferredWidth * label.Layout.FontSize / label.FontSize;
            var width = MathF.Min(words / label.Size.X, 1) * area.Width;
            var left = label.Align switch
            {
                TextAlign.Left => area.X,
                TextAlign.Right => area.Max.X - width,
                _ => area.Center.X - width / 2,
            };
            return new Rect(left, area.Y, width, area.Height);
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
