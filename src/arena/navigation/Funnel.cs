namespace Tarnvox.Arena;

/// <summary>Pulls a string taut through a run of portals, so that it bends only at the corners of walls.</summary>
internal static class Funnel
{
    public static List<Vector2> Pull(Vector2 start, List<Portal> portals, Vector2 goal)
    {
        List<Vector2> corners = [start];
        var (apex, left, right) = (start, start, start);
        var (leftIndex, rightIndex) = (-1, -1);
        for (int i = 0; i <= portals.Count; i++)
        {
            var portal = i < portals.Count ? portals[i] : new Portal(goal, goal);
            if (Plane2D.Side(apex, right, portal.Right) >= 0)
            {
                if (Plane2D.Side(apex, left, portal.Right) > 0)
                {
                    i = BendAt(left, leftIndex);
                    continue;
                }

                (right, rightIndex) = (portal.Right, i);
            }

            if (Plane2D.Side(apex, left, portal.Left) <= 0)
            {
                if (Plane2D.Side(apex, right, portal.Left) < 0)
                {
                    i = BendAt(right, rightIndex);
                    continue;
                }

                (left, leftIndex) = (portal.Left, i);
            }
        }

        if (corners.Count == 1 || corners[^1] != goal)
        {
            corners.Add(goal);
        }

        return corners;

        // One side of the funnel has swept over the other, whose end becomes the new apex.
        int BendAt(Vector2 corner, int portalIndex)
        {
            corners.Add(corner);
            apex = left = right = corner;
            return leftIndex = rightIndex = portalIndex;
        }
    }
}
