namespace Tarnvox.ClientCore;

/// <summary>
/// Finds where a toast leaves the controls free: a screen's header, back button and main buttons, and where it can, its
/// other buttons and the other toasts that show. Rectangles are in display pixels.
/// </summary>
public static class ToastSpot
{
    /// <summary>In the units of the toast's parent: what the toast keeps between itself and what it leaves free.</summary>
    public const float Gap = 8;

    /// <summary>In the same units: how far apart the places are that are tried.</summary>
    private const float Step = 4;

    private static readonly List<Rect> Kept = [];
    private static readonly List<Rect> Avoided = [];
    private static readonly List<Rect> OtherToasts = [];

    /// <summary>The toasts that show.</summary>
    private static readonly List<(Widget Plate, ToastKind Kind)> Shown = [];

    static ToastSpot() => Statics.OnReset(Shown.Clear);

    /// <summary>A toast has come up: the others keep off it where they can, as <see cref="KeepsOff"/> says.</summary>
    public static void Shows(Widget plate, ToastKind kind)
    {
        Hides(plate);
        Shown.Add((plate, kind));
    }

    public static void Hides(Widget plate)
    {
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].Plate == plate)
            {
                Shown.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// The first free place, trying from the top down, each height in the middle first, then at the left, then at the
    /// right. When none is free of every button, the first that leaves the header and the main buttons free. It pays no
    /// heed to the other toasts, and they none to it.
    /// </summary>
    /// <param name="margin">From the parent's edges, in its units.</param>
    /// <param name="stays">
    /// Where the toast stands. So as not to wander, it keeps that place while it is free and lies among the places tried,
    /// which a resize may have left off the display.
    /// </param>
    /// <returns>The place's top left corner, as distances from the parent's left and top.</returns>
    public static Vector2 FromTop(Widget parent, Vector2 size, Vector2 margin, Vector2? stays = null)
    {
        Collect(ToastKind.Medal);
        var room = parent.Size;
        if (stays is { } spot && IsWithin(parent, size, margin, spot)
            && Fits(parent, new Rect(spot.X, room.Y - spot.Y - size.Y, size.X, size.Y)) == Fit.Free)
        {
            return spot;
        }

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

    /// <summary>Whether a place lies inside the margins, as do those that <see cref="FromTop"/> tries.</summary>
    /// <param name="spot">Its top left corner, as distances from the parent's left and top.</param>
    public static bool IsWithin(Widget parent, Vector2 size, Vector2 margin, Vector2 spot)
    {
        // Worked out as the scan works them out, so that a place that it found is never refused.
        var room = parent.Size;
        return spot.X >= margin.X && spot.X <= room.X - margin.X - size.X
            && spot.Y >= margin.Y && spot.Y + size.Y <= room.Y - margin.Y;
    }

    /// <summary>
    /// The least shift, up (positive) or down, that takes a toast off the screen's header and main buttons and off the
    /// other toasts without leaving the display; else the least that takes it off the header and main buttons; 0 when
    /// none does. Other buttons it may cover, as it lets the pointer through.
    /// </summary>
    /// <param name="area">The toast's place, and that of the toasts above it, in the parent's units, from its bottom left.</param>
    public static float Shift(Widget parent, Rect area, ToastKind kind)
    {
        Collect(kind);
        return LeastShift(parent, area, Fit.OverKept | Fit.OverToasts) ?? LeastShift(parent, area, Fit.OverKept) ?? 0;
    }

    /// <summary>
    /// The first of the places that leaves the controls and the toasts free; else the first that leaves the header, the
    /// main buttons and the toasts free; else the first that leaves the header and the main buttons free; else the first.
    /// </summary>
    /// <param name="places">In the parent's units, from its bottom left.</param>
    public static int Choose(Widget parent, ReadOnlySpan<Rect> places)
    {
        Collect(ToastKind.Gain);
        var clearOfToasts = -1;
        var clearOfKept = -1;
        for (var i = 0; i < places.Length; i++)
        {
            var fits = Fits(parent, places[i]);
            if (fits == Fit.Free)
            {
                return i;
            }

            clearOfToasts = clearOfToasts < 0 && (fits & (Fit.OverKept | Fit.OverToasts)) == 0 ? i : clearOfToasts;
            clearOfKept = clearOfKept < 0 && (fits & Fit.OverKept) == 0 ? i : clearOfKept;
        }

        return clearOfToasts >= 0 ? clearOfToasts : Math.Max(clearOfKept, 0);
    }

    [Flags]
    private enum Fit
    {
        Free = 0,
        OverButtons = 1,
        OverToasts = 2,
        OverKept = 4,
    }

    private static float? LeastShift(Widget parent, Rect area, Fit refused)
    {
        for (var distance = 0f; distance <= Display.Height; distance += Step)
        {
            if (IsOnDisplay(parent, area, distance) && (Fits(parent, area with { Y = area.Y + distance }) & refused) == 0)
            {
                return distance;
            }

            if (IsOnDisplay(parent, area, -distance) && (Fits(parent, area with { Y = area.Y - distance }) & refused) == 0)
            {
                return -distance;
            }
        }

        return null;
    }

    private static Fit Fits(Widget parent, Rect place)
    {
        var shown = new Rect(place.X - Gap, place.Y - Gap, place.Width + 2 * Gap, place.Height + 2 * Gap)
            .Transformed(parent.LocalToDisplay);
        return (Meets(Kept, shown) ? Fit.OverKept : Fit.Free)
            | (Meets(OtherToasts, shown) ? Fit.OverToasts : Fit.Free)
            | (Meets(Avoided, shown) ? Fit.OverButtons : Fit.Free);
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

    /// <param name="kind">Of the toast placed, which tells what other toasts are in its way.</param>
    private static void Collect(ToastKind kind)
    {
        Kept.Clear();
        Avoided.Clear();
        OtherToasts.Clear();
        for (var i = 0; i < Shown.Count; i++)
        {
            if (KeepsOff(kind, Shown[i].Kind) && Shown[i].Plate.ActiveInHierarchy)
            {
                OtherToasts.Add(Shown[i].Plate.DisplayRect);
            }
        }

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

    /// <summary>
    /// The two queues keep off each other, and the gain off every toast. The medal toast, which glides about the most,
    /// keeps to its own rule, and the queues do not follow it about either.
    /// </summary>
    private static bool KeepsOff(ToastKind placed, ToastKind other) =>
        placed == ToastKind.Gain || (placed != other && placed != ToastKind.Medal && other != ToastKind.Medal);

    private static bool Covers(Rect area, Rect display) =>
        area.X <= display.X && area.Y <= display.Y && area.Max.X >= display.Max.X && area.Max.Y >= display.Max.Y;
}
