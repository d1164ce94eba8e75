using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Tarnvox.Arena;

/// <summary>The map's open floor as triangles. It never changes once built, so any thread may search it.</summary>
public sealed class NavigationMesh
{
    /// <summary>Half the width of a grown hull, with a little to spare since bots cut corners.</summary>
    public const float Clearance = 2;

    private readonly Triangle[] _cells;

    /// <summary>Only the largest open region is meshed, so there is a way between any two of its points.</summary>
    public NavigationMesh(MapDataBase map)
    {
        var region = WalkableArea.Regions(map, Clearance).FirstOrDefault();
        _cells = region is null ? [] : [.. ((GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(region)).Geometries
            .Select(cell => cell.Coordinates)
            .Select(corners => new Triangle(ToVector(corners[0]), ToVector(corners[1]), ToVector(corners[2])))];
        LinkNeighbours();
    }

    /// <summary>
    /// The corners of a short way, both ends included; none when there is no way. An end that is off the mesh, as a tank
    /// hugging a wall is, moves to the nearest point on it.
    /// </summary>
    public List<Vector2> FindPath(Vector2 from, Vector2 to)
    {
        int first = Locate(ref from);
        int last = Locate(ref to);
        return first >= 0 && last >= 0 && CorridorSearch.Find(_cells, first, from, last, to) is { } portals
            ? Funnel.Pull(from, portals, to)
            : [];
    }

    private int Locate(ref Vector2 point)
    {
        for (int cell = 0; cell < _cells.Length; cell++)
        {
            if (_cells[cell].Contains(point))
            {
                return cell;
            }
        }

        var (nearestCell, nearest, least) = (-1, point, float.PositiveInfinity);
        for (int cell = 0; cell < _cells.Length; cell++)
        {
            for (int edge = 0; edge < Triangle.Edges; edge++)
            {
                var candidate = _cells[cell].Edge(edge).Nearest(point);
                float distance = Vector2.DistanceSquared(candidate, point);
                if (distance < least)
                {
                    (nearestCell, nearest, least) = (cell, candidate, distance);
                }
            }
        }

        point = nearest;
        return nearestCell;
    }

    private void LinkNeighbours()
    {
        var unmatched = new Dictionary<Portal, (int Cell, int Edge)>();
        for (int cell = 0; cell < _cells.Length; cell++)
        {
            for (int edge = 0; edge < Triangle.Edges; edge++)
            {
                var portal = _cells[cell].Edge(edge);
                if (unmatched.Remove(new Portal(Left: portal.Right, Right: portal.Left), out var other))
                {
                    _cells[cell].Neighbours[edge] = other.Cell;
                    _cells[other.Cell].Neighbours[other.Edge] = cell;
                }
                else
                {
                    unmatched[portal] = (cell, edge);
                }
            }
        }
    }

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);
}
