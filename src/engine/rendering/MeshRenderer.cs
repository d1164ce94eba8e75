/*
 * Draws one mesh at its object's place by handing it to the scene batch, which culls, lights and
 * merges it.
 */
namespace Tarnvox.Engine;

public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies this copy's colours, leaving the shared mesh and material alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    internal override bool IsEmpty => Mesh.Indices.Length == 0;

    internal override void Draw(SceneBatch batch)
    {
        batch.AddMesh(Mesh, Transform.LocalToWorld, Tint, Material, CastsShadow);
        if (Material.Shading == Shading.Reflective)
        {
            // The mesh is already in an opaque batch; this entry only asks for the reflection on
            // top.
            batch.Mirrors.Add(this);
        }
    }
}
