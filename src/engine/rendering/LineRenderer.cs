/*
 * Keeps coloured segments in local space and, each time a picture is gathered, turns them into
 * world-space strokes facing the camera. Width is not scaled with the object.
 */
namespace Tarnvox.Engine;

/// <summary>Straight lines in its object's space, for developers' drawings. They stay until they are cleared.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<(Vector3 From, Vector3 To, Color Color)> _lines = [];
    private Bounds _bounds;

    /// <summary>
    /// AddStroke writes to the blended batch whatever the material is, so a blended one is needed
    /// for these lines to be sorted with other blended surfaces.
    /// </summary>
    public LineRenderer() => Material = Material.Transparent;

    /// <summary>In world units.</summary>
    public float Width { get; init; } = 0.08f;

    public int Count => _lines.Count;

    public override Bounds Bounds => _bounds.Transformed(Transform.LocalToWorld).Grown(Width);

    internal override bool IsEmpty => _lines.Count == 0;

    public void Add(Vector3 from, Vector3 to, Color color)
    {
        // Must run before the line is stored: an empty list is what discards the box left from
        // before Clear.
        _bounds = (IsEmpty ? new Bounds(from, from) : _bounds.Including(from)).Including(to);
        _lines.Add((from, to, color));
    }

    public void Clear() => _lines.Clear();

    internal override void Draw(SceneBatch batch)
    {
        foreach (var line in _lines)
        {
            var (from, to) = (Transform.TransformPoint(line.From), Transform.TransformPoint(line.To));
            batch.AddStroke(from, to, Width, line.Color, Material);
        }
    }
}
