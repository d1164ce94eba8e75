/*
 * Searches by cell index, keeping its state in a table of visits that belongs to one call. Find
 * takes the cheapest open cell, Expand settles it and offers its neighbours a way in, and Trace
 * follows the links back once the last cell is settled.
 */
using System.Buffers;

namespace Tarnvox.Arena;

/// <summary>A* over the mesh's cells, each entered at the point of its portal that lies best towards the goal.</summary>
internal static class CorridorSearch
{
    /// <summary>The portals from the first cell to the last, or null when they are not joined.</summary>
    public static List<Portal>? Find(Triangle[] cells, int first, Vector2 from, int last, Vector2 to)
    {
        var visits = ArrayPool<Visit>.Shared.Rent(cells.Length);
        // A rented array can still hold an earlier search's visits. Infinite cost lets the first
        // offer to a cell win.
        Array.Fill(visits, new Visit { Cost = float.PositiveInfinity });
        visits[first] = new Visit { Entry = from };
        var open = new PriorityQueue<int, float>();
        open.Enqueue(first, 0);
        while (!visits[last].IsSettled && open.TryDequeue(out int cell, out _))
        {
            // The queue keeps a cell's dearer entries when a cheaper offer adds another, so they
            // turn up here after it is settled.
            if (!visits[cell].IsSettled)
            {
                Expand(cells[cell], cell, visits, open, to);
            }
        }

        // A search that starts in its last cell gives an empty list, not null.
        var portals = visits[last].IsSettled ? Trace(visits, first, last) : null;
        ArrayPool<Visit>.Shared.Return(visits);
        return portals;
    }

    private static void Expand(Triangle triangle, int cell, Visit[] visits, PriorityQueue<int, float> open, Vector2 goal)
    {
        ref var here = ref visits[cell];
        here.IsSettled = true;
        for (int edge = 0; edge < Triangle.Edges; edge++)
        {
            int next = triangle.Neighbours[edge];
            if (next == Triangle.NoNeighbour || visits[next].IsSettled)
            {
                continue;
            }

            var portal = triangle.Edge(edge);
            // From (0,0) towards (10,0) through an opening from (4,1) to (4,3), the entry is
            // (4,1): travelled 4.12, cost 4.12 + 6.08 = 10.2.
            var entry = portal.Crossing(here.Entry, goal);
            float travelled = here.Travelled + Vector2.Distance(here.Entry, entry);
            float cost = travelled + Vector2.Distance(entry, goal);
            if (cost < visits[next].Cost)
            {
                visits[next] = new Visit { Previous = cell, Through = portal, Entry = entry, Travelled = travelled, Cost = cost };
                open.Enqueue(next, cost);
            }
        }
    }

    private static List<Portal> Trace(Visit[] visits, int first, int last)
    {
        List<Portal> portals = [];
        for (int cell = last; cell != first; cell = visits[cell].Previous)
        {
            portals.Add(visits[cell].Through);
        }

        // Collected from the goal backwards, but the funnel needs them in walking order.
        portals.Reverse();
        return portals;
    }

    private struct Visit
    {
        public int Previous;
        public Portal Through;
        public Vector2 Entry;
        public float Travelled;

        /// <summary>What has been travelled plus the straight line that is left.</summary>
        public float Cost;

        public bool IsSettled;
    }
}
