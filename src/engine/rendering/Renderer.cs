namespace Tarnvox.Engine;

/// <summary>Something that cameras draw for as long as it runs.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Running = [];

    private int _index;

    /// <summary>In no particular order.</summary>
    public static IReadOnlyList<Renderer> All => Running;

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Among blended surfaces, a higher order is drawn later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Shadows fall on the plane y = 0. Blended materials cast none.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    internal abstract bool IsEmpty { get; }

    internal abstract void Draw(SceneBatch batch);

    protected override void OnEnable()
    {
        _index = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        Running[_index] = Running[^1];
        Running[_index]._index = _index;
        Running.RemoveAt(Running.Count - 1);
    }
}
