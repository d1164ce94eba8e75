namespace Tarnvox.Engine;

/// <summary>One large surface, such as a floor, in pieces of which only those in view are drawn.</summary>
public sealed class ChunkedRenderer : Renderer
{
    private Bounds _localBounds;

    public Mesh[] Chunks
    {
        get;
        set
        {
            field = value;
            _localBounds = value.Aggregate(default(Bounds), (bounds, chunk) => bounds.Including(chunk.Bounds));
        }
    } = [];

    public override Bounds Bounds => _localBounds.Transformed(Transform.LocalToWorld);

    internal override bool IsEmpty => Chunks.Length == 0;

    internal override void Draw(SceneBatch batch)
    {
        foreach (var chunk in Chunks)
        {
            if (batch.Sees(chunk.Bounds.Transformed(Transform.LocalToWorld)))
            {
                batch.AddMesh(chunk, Transform.LocalToWorld, Color.White, Material, CastsShadow);
            }
        }
    }
}
