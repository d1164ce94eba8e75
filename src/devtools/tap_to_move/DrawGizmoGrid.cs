/*
 * Draws a fixed grid once, on creation, as two sets of lines in a single LineRenderer. Node turns
 * grid indices into points and ColorOf picks the strength of a line.
 */
namespace Tarnvox.DevTools;

/// <summary>A grid to judge distances by, in its object's space.</summary>
public sealed class DrawGizmoGrid : Component
{
    private const float MinorAlpha = 0.25f;

    public float gridScale { get; init; } = 1;

    public int minX { get; init; } = -15;

    public int minY { get; init; } = -15;

    public int maxX { get; init; } = 15;

    public int maxY { get; init; } = 15;

    public Vector3 gridOffset { get; init; }

    /// <summary>It lies on the ground; otherwise it stands upright.</summary>
    public bool topDownGrid { get; init; } = true;

    /// <summary>Every so many lines, one is drawn stronger.</summary>
    public int gizmoMajorLines { get; init; } = 5;

    public Color gizmoLineColor { get; init; } = new(0.4f, 0.4f, 0.3f);

    protected override void OnCreate()
    {
        if (Object.Name.Length == 0)
        {
            Object.Name = "~~ GIZMO GRID ~~";
        }

        // The object's own position is discarded, so only gridOffset shifts the grid.
        Transform.Position = Vector3.Zero;
        var lines = Object.Add(new LineRenderer { SortingOrder = -1 });
        // Both ends are included: -15 to 15 gives 31 lines.
        for (var x = minX; x <= maxX; x++)
        {
            lines.Add(Node(x, minY), Node(x, maxY), ColorOf(x));
        }

        for (var y = minY; y <= maxY; y++)
        {
            lines.Add(Node(minX, y), Node(maxX, y), ColorOf(y));
        }
    }

    /// <summary>
    /// The offset is added after scaling, so it is in units and not in grid steps.
    /// </summary>
    private Vector3 Node(int x, int y) => gridOffset + (topDownGrid ? new Vector3(x, 0, y) : new Vector3(x, y, 0)) * gridScale;

    private Color ColorOf(int line) =>
        line % gizmoMajorLines == 0 ? gizmoLineColor : gizmoLineColor.WithAlpha(gizmoLineColor.A * MinorAlpha);
}
