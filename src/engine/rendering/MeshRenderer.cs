namespace Tarnvox.Engine;

public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies this copy's colours, leaving the shared mesh and material alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shadows fall on the plane y = 0.</summary>
    public bool CastsShadow { get; set; } = true;

    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);
}
