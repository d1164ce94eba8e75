namespace Tarnvox.Engine;

/// <summary>
/// Everything that one camera sees, culled, lit, sorted and merged into a handful of draw calls. Lighting on the
/// processor costs little for flat-shaded models, and lets hundreds of small ones share a call.
/// </summary>
public sealed partial class SceneBatch
{
    /// <summary>The vertices of a crowded picture. Starting with room for them saves growing in the thick of a fight.</summary>
    private const int Crowded = 100_000;

    private readonly Frustum _frustum = new();
    private readonly List<(int Order, float Nearness, Renderer Renderer)> _blended = [];
    private Bounds? _bounds;
    private Vector3 _right;
    private Vector3 _up;

    public Vector3 Eye { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Sunlight Sun { get; private set; }

    /// <summary>Opaque, with shadows.</summary>
    public TriangleBatch Casters { get; } = new(Crowded);

    /// <summary>The casters' sunny sides, as indices into their vertices. Flattened, they are the shadows.</summary>
    public IndexList Shadows { get; } = new(Crowded);

    /// <summary>Opaque, without shadows: mostly the floor.</summary>
    public TriangleBatch Solids { get; } = new(Crowded / 3);

    /// <summary>From back to front.</summary>
    public TriangleBatch Blended { get; } = new(Crowded / 8);

    /// <summary>Opaque meshes that take a reflection on top.</summary>
    public List<MeshRenderer> Mirrors { get; } = [];

    public void Gather(Camera camera) => Gather(camera, camera.ViewMatrix, camera.ProjectionMatrix);

    public void Gather(Camera camera, in Matrix4x4 view, in Matrix4x4 projection)
    {
        Begin(camera, view, projection);
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            if ((Layers.Mask(renderers[i].Object.Layer) & camera.LayerMask) != 0 && !renderers[i].IsEmpty)
            {
                Consider(renderers[i]);
            }
        }

        _blended.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Nearness.CompareTo(b.Nearness));
        foreach (var entry in _blended)
        {
            entry.Renderer.Draw(this);
        }

        _blended.Clear();
    }

    /// <summary>The display pixels outside which nothing that was gathered shows, shadows included.</summary>
    public Rect CoveredArea()
    {
        if (_bounds is not var (least, most))
        {
            return default;
        }

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? least.X : most.X, (i & 2) == 0 ? least.Y : most.Y, i < 4 ? least.Z : most.Z);
            var clip = Vector4.Transform(corner, ViewProjection);
            if (clip.W <= 0)
            {
                return new Rect(Vector2.Zero, Display.Size);
            }

            var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;
            (min, max) = (Vector2.Min(min, pixel - Vector2.One), Vector2.Max(max, pixel + Vector2.One));
        }

        return new Rect(min, max - min);
    }

    internal bool Sees(Bounds bounds) => _frustum.Touches(bounds);

    private void Begin(Camera camera, in Matrix4x4 view, in Matrix4x4 projection)
    {
        Eye = camera.Transform.Position;
        ViewProjection = view * projection;
        Sun = new Sunlight(Light.For(camera));
        _bounds = null;
        _right = new Vector3(view.M11, view.M21, view.M31);
        _up = new Vector3(view.M12, view.M22, view.M32);
        _frustum.Set(ViewProjection);
        Casters.Clear();
        Shadows.Clear();
        Solids.Clear();
        Blended.Clear();
        Mirrors.Clear();
    }

    private void Consider(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        var isBlended = renderer.Material.IsBlended;
        if (renderer.CastsShadow && !isBlended)
        {
            bounds = bounds.Including(bounds.Transformed(Sun.Flatten));
        }

        if (!_frustum.Touches(bounds))
        {
            return;
        }

        _bounds = _bounds?.Including(bounds) ?? bounds;
        if (isBlended)
        {
            _blended.Add((renderer.SortingOrder, -Vector3.DistanceSquared(Eye, bounds.Center), renderer));
        }
        else
        {
            renderer.Draw(this);
        }
    }
}
