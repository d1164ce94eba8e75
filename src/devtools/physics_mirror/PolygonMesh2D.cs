namespace Tarnvox.DevTools;

/// <summary>Shows its object's polygon collider as a flat shape.</summary>
public sealed class PolygonMesh2D : Component
{
    public float zPosition { get; init; }

    protected override void OnStart()
    {
        var polygon = Object.Require<PolygonCollider2D>();
        var builder = new MeshBuilder { Color = Theme.Edge };

        // A face that is seen from the camera's side runs clockwise.
        builder.Face([.. Outline.CounterClockwise(polygon.Points).Reverse().Select(point => new Vector3(point, zPosition))]);
        Object.Add(new MeshRenderer(builder.Build()) { Material = new Material(Shading.Unlit), CastsShadow = false });
    }
}
