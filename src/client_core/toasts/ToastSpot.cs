namespace Tarnvox.ClientCore;

/// <summary>
/// Finds where a toast leaves the controls free: a screen's header, back button and main buttons, and where it can, its
/// other buttons. Rectangles are in display pixels.
/// </summary>
public static class ToastSpot
{
    /// <summary>In the units of the toast's parent: what the toast keeps between itself and what it leaves free.</summary>
    private const float Gap = 8;

    /// <summary>In the same units: how far apart the places are that are tried.</summary>
    private const float Step = 4;

    private static readonly List<Rect> Kept = [];
    private static readonly List<Rect> Avoided = [];

    /// <summary>
    /// The first free place, trying from the top down, each height in the middle first, then at the left, then at the
    /// right. When none is free of every button, the first that leaves the header and the main buttons free.
    /// </summary>
    /// <param name="margin">From the parent's edges, in its units.</param>
    /// <returns>The place's top left corner, as distances from the parent's left and top.</returns>
    public static Vector2 FromTop(Widget parent, Vector2 size, Vector2 margin)
    {
        Collect();
        var room = parent.Size;
        Span<float> columns = [(room.X - size.X) / 2, margin.X, room.X - margin.X - size.X];
        Vector2? fallback = null;
        for (var top = margin.Y; top + size.Y <= room.Y - margin.Y; top += Step)
        {
            foreach (var left in columns)
            {
                var fits = Fits(parent, new Rect(left, room.Y - top - size.Y, size.X, size.Y));
                if (fits == Fit.Free)
                {
                    return new Vector2(left, top);
                }

                fallback ??= fits == Fit.OverButtons ? new Vector2(left, top) : null;
            }
        }

        return fallback ?? new Vector2(columns[0], margin.Y);
    }

    /// <summary>
    /// The least shift, up (positive) or down, that takes a toast off the screen's header and main buttons without
    /// leaving the display; 0 when none does. Other buttons it may cover, as it lets the pointer through.
    /// </summary>
    /// <param name="area">The toast's place, and that of the toasts above it, in the parent's units, from its bottom left.</param>
    public static float Shift(Widget parent, Rect area)
    {
        Collect();
        for (var distance = 0f; distance <= Display.Height; distance += Step)
        {
            if (IsOnDisplay(parent, area, distance) && Fits(parent, area with { Y = area.Y + distance }) != Fit.OverKept)
            {
                return distance;
            }

            if (IsOnDisplay(parent, area, -distance) && Fits(parent, area with { Y = area.Y - distance }) != Fit.OverKept)
            {
                return -distance;
            }
        }

        return 0;
    }

    /// <summary>
    /// The first of the places that leaves the controls free; else the first that leaves the header and the main buttons
    /// free; else the first.
    /// </summary>
    /// <param name="places">In the parent's units, from its bottom left.</param>
    public static int Choose(Widget parent, ReadOnlySpan<Rect> places)
    {
        Collect();
        var fallback = -1;
        for (var i = 0; i < places.Length; i++)
        {
            var fits = Fits(parent, places[i]);
            if (fits == Fit.Free)
            {
                return i;
            }

            fallback = fallback < 0 && fits == Fit.OverButtons ? i : fallback;
        }

        return Math.Max(fallback, 0);
    }

    private enum Fit
    {
        Free,
        OverButtons,
        OverKept,
    }

    private static Fit Fits(Widget parent, Rect place)
    {
        var shown = new Rect(place.X - Gap, place.Y - Gap, place.Width + 2 * Gap, place.Height + 2 * Gap)
            .Transformed(parent.LocalToDisplay);
        return Meets(Kept, shown) ? Fit.OverKept : Meets(Avoided, shown) ? Fit.OverButtons : Fit.Free;
    }

    private static bool IsOnDisplay(Widget parent, Rect area, float shift)
    {
        var shown = (area with { Y = area.Y + shift }).Transformed(parent.LocalToDisplay);
        return shown.Y >= 0 && shown.Max.Y <= Display.Height;
    }

    private static bool Meets(List<Rect> areas, Rect place)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (areas[i].Overlaps(place))
            {
                return true;
            }
        }

        return false;
    }

    private static void Collect()
    {
        Kept.Clear();
        Avoided.Clear();
        for (var i = 0; i < KeepClear.AllActive.Count; i++)
        {
            Kept.Add(KeepClear.AllActive[i].Area);
        }

        var display = new Rect(Vector2.Zero, Display.Size);
        for (var i = 0; i < Button.AllActive.Count; i++)
        {
            var button = Button.AllActive[i];
            var area = button.DisplayRect;

            // A press anywhere can't be kept clear of, and a toast lets the pointer through.
            if (button.IsReachable && !Covers(area, display))
            {
                (button.IsMain ? Kept : Avoided).Add(area);
            }
        }
    }

    private static bool Covers(Rect area, Rect display) =>
        area.X <= display.X && area.Y <= display.Y && area.Max.X >= display.Max.X && area.Max.Y >= display.Max.Y;
}
