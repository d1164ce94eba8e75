namespace Tarnvox.Engine;

/// <summary>A steady halo that faces the camera and scales with its object.</summary>
public sealed class Glow : Renderer
{
    public Glow() => Material = Material.Additive;

    /// <summary>The diameter at which it has faded to nothing.</summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => new Bounds(Center, Center).Grown(WorldSize / 2);

    internal override bool IsEmpty => Color.A <= 0;

    private Vector3 Center => Transform.LocalToWorld.Translation;

    private float WorldSize => Size * Transform.LocalToWorld.X.Length();

    internal override void Draw(SceneBatch batch) => batch.AddBillboard(Center, WorldSize, 0, EffectShape.Glow, Color, Material);
}
