namespace Tarnvox.Engine;

/// <summary>A sun, shining along its object's forward axis on the layers of its mask.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Running = [];

    public Color Color { get; set; } = new(0.62f, 0.58f, 0.5f);

    /// <summary>The light on faces that the sun doesn't reach.</summary>
    public Color Ambient { get; set; } = new(0.5f, 0.52f, 0.62f);

    public Color Shadow { get; set; } = new(0.12f, 0.08f, 0.25f, 0.3f);

    public int LayerMask { get; set; } = ~Layers.Mask(Layers.UI);

    /// <summary>The sun of what a camera sees: the last one enabled that shares a layer with it.</summary>
    public static Light? For(Camera camera)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if ((Running[i].LayerMask & camera.LayerMask) != 0)
            {
                return Running[i];
            }
        }

        return null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
