/*
 * Walks the enabled bodies of a physics world and adds lines for each fixture to the renderer it
 * was given. A fixture gets its bounding box and its own outline, both drawn by Loop as closed
 * rings. Lines are only added here, so the caller must clear the renderer before each new trace.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Tarnvox.DevTools;

/// <summary>Turns a room's fixtures and their bounding boxes into lines on the floor.</summary>
internal sealed class WorldOutlines(LineRenderer lines)
{
    private const int CircleSides = 24;

    private static readonly Color BoxColor = new(0.9f, 0.3f, 0.9f, 0.4f);

    public void Trace(World world)
    {
        foreach (var body in world.BodyList)
        {
            if (!body.Enabled)
            {
                continue;
            }

            foreach (var fixture in body.FixtureList)
            {
                TraceBox(fixture);
                TraceShape(fixture);
            }
        }
    }

    /// <summary>
    /// Matches the whole category value, so a fixture in two categories at once gets the fallback
    /// colour.
    /// </summary>
    private static Color ColorOf(Fixture fixture) => fixture.CollisionCategories switch
    {
        RoomPhysics.Wall => Theme.Green,
        RoomPhysics.Hull => Theme.Red,
        RoomPhysics.Shell => Theme.Gold,
        _ => Theme.Cyan.WithAlpha(0.6f),
    };

    private void TraceShape(Fixture fixture)
    {
        // One corner for each vertex of a polygon, or 24 for a circle. The buffer is released when
        // the method returns, so tracing many fixtures does not pile up stack.
        Span<Vector2> corners = stackalloc Vector2[fixture.Shape is PolygonShape sides ? sides.Vertices.Count : CircleSides];
        for (var i = 0; i < corners.Length; i++)
        {
            // Corners are found in the body's own space; for a circle, i = 6 lies a quarter turn
            // from the start. Shapes of other kinds throw.
            var local = fixture.Shape switch
            {
                PolygonShape polygon => polygon.Vertices[i],
                CircleShape circle =>
                    circle.Position + Outline.Direction(MathF.Tau * i / CircleSides).ToPhysics() * circle.Radius,
                _ => throw new NotSupportedException($"A room has no {fixture.Shape.ShapeType} shapes."),
            };
            corners[i] = fixture.Body.GetWorldPoint(local).ToNumerics();
        }

        Loop(corners, ColorOf(fixture));
    }

    private void TraceBox(Fixture fixture)
    {
        var pose = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out var box, ref pose, childIndex: 0);
        var (min, max) = (box.LowerBound.ToNumerics(), box.UpperBound.ToNumerics());
        // Corners go round the box in order; min, max and then the others would draw the
        // diagonals.
        Loop([min, new(max.X, min.Y), max, new(min.X, max.Y)], BoxColor);
    }

    private void Loop(ReadOnlySpan<Vector2> corners, Color color)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            // The remainder joins the last corner to the first: with four corners, 3 links to 0.
            lines.Add(corners[i].OnFloor(), corners[(i + 1) % corners.Length].OnFloor(), color);
        }
    }
}
