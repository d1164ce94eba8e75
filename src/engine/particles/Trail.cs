/*
 * Records where its object has been as timed points, and draws a ribbon through them. LateUpdate
 * drops stale points, adds the current position and rebuilds the bounds; Draw then joins
 * neighbouring points, with width and colour set by age. Draw reads the first point unchecked,
 * while IsEmpty reports fewer than two.
 */
namespace Tarnvox.Engine;

/// <summary>A ribbon that follows its object, and narrows and fades towards its tail.</summary>
public sealed class Trail : Renderer
{
    private const float LeastSpacing = 0.15f;

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector3 Position, float Time)> _points = new(16);
    private Bounds _bounds;

    public Trail() => Material = Material.Transparent;

    /// <summary>How many seconds of the path it shows.</summary>
    public float Lifetime { get; init; } = 0.2f;

    /// <summary>At the head; it scales with the object.</summary>
    public float Width { get; set; } = 0.3f;

    public Color HeadColor { get; set; } = Color.White;

    public Color TailColor { get; set; } = Color.White.WithAlpha(0);

    public override Bounds Bounds => _bounds.Grown(WorldWidth);

    internal override bool IsEmpty => _points.Count < 2;

    protected override UpdateOrder Order => UpdateOrder.Last;

    private float WorldWidth => Width * Transform.LocalToWorld.X.Length();

    public void Clear() => _points.Clear();

    internal override void Draw(SceneBatch batch)
    {
        var previous = JointAt(0, batch);
        for (var i = 1; i < _points.Count; i++)
        {
            var next = JointAt(i, batch);
            batch.AddRibbon(previous, next, EffectShape.Square);
            previous = next;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Without this, an object enabled again nearby would be joined to its old path.
        Clear();
    }

    protected override void LateUpdate()
    {
        var head = Transform.Position;
        if (_points.Count > 0 && Vector3.Distance(_points[^1].Position, head) > ParticleSystem.LongestStride)
        {
            Clear();
        }

        // The newest point rides with the object until it is far enough from the one before to be left behind.
        if (_points is [.., var before, var newest] && Vector3.Distance(before.Position, newest.Position) < LeastSpacing)
        {
            // At 0.1 a frame, the point at 0.1 is replaced by one at 0.2, which is past the
            // spacing and stays.
            _points.RemoveAt(_points.Count - 1);
        }

        _points.Add((head, Time.Now));
        // Testing the second point keeps one that is past its lifetime, so the ribbon's last
        // segment reaches the cutoff instead of ending short of it.
        while (_points.Count > 1 && Time.Now - _points[1].Time > Lifetime)
        {
            _points.RemoveAt(0);
        }

        _bounds = new Bounds(head, head);
        foreach (var point in _points)
        {
            _bounds = _bounds.Including(point.Position);
        }
    }

    private RibbonJoint JointAt(int index, SceneBatch batch)
    {
        var (position, time) = _points[index];
        // The oldest point can outlive Lifetime, hence the clamp. At the default 0.2 seconds, a
        // point 0.05 old has age 0.25 and three quarters of the width.
        var age = Maths.Clamp01((Time.Now - time) / Lifetime);
        // Taken from the neighbours on both sides, which smooths the bends; at either end the
        // point itself stands in for the missing one.
        var direction = _points[Math.Min(index + 1, _points.Count - 1)].Position - _points[Math.Max(index - 1, 0)].Position;
        var color = Material.Pack(Color.Lerp(HeadColor, TailColor, age) * Material.Color);
        return new RibbonJoint(position, batch.SideOf(position, direction, WorldWidth * (1 - age)), color);
    }
}
