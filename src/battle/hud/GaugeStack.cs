namespace Tarnvox.Battle;

/// <summary>
/// Draws the gauges over the tanks as the field is drawn: a gauge lower on the screen, over a nearer tank, covers one
/// further up, and the player's own gauge covers them all, so that it never drowns in a crowd.
/// </summary>
public static class GaugeStack
{
    /// <summary>An insertion sort: from one frame to the next the order hardly changes, and nothing is allocated.</summary>
    public static void Arrange(SceneObject root, Widget? own)
    {
        var gauges = root.Children;
        for (var index = 1; index < gauges.Count; index++)
        {
            var gauge = gauges[index];
            var place = index;
            while (place > 0 && DrawsBefore(gauge, gauges[place - 1], own))
            {
                place--;
            }

            if (place != index)
            {
                gauge.SetSiblingIndex(place);
            }
        }
    }

    private static bool DrawsBefore(SceneObject gauge, SceneObject other, Widget? own)
    {
        if (gauge == own || other == own)
        {
            return other == own;
        }

        // Anchors run up the screen from its bottom.
        return gauge is Widget a && other is Widget b && a.Place.AnchorMin.Y > b.Place.AnchorMin.Y;
    }
}
