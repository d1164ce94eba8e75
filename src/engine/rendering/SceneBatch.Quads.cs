namespace Tarnvox.Engine;

/// <param name="Side">From the middle of the ribbon to its right edge.</param>
internal readonly record struct RibbonJoint(Vector3 Position, Vector3 Side, uint Color);

public sealed partial class SceneBatch
{
    /// <summary>A square that faces the camera, turned by <paramref name="roll"/> radians.</summary>
    internal void AddBillboard(Vector3 center, float size, float roll, EffectShape shape, Color color, Material material)
    {
        // It slides towards the eye, shrinking to look the same, so that the floor doesn't cut a line across it.
        var slide = MathF.Min(size / 2 / Vector3.Distance(center, Eye), 0.5f);
        center = Vector3.Lerp(center, Eye, slide);
        size *= 1 - slide;
        var (sin, cos) = MathF.SinCos(roll);
        AddQuad(center, (_right * cos + _up * sin) * size / 2, (_up * cos - _right * sin) * size / 2, shape, color, material);
    }

    /// <summary>A straight band with soft sides that faces the camera.</summary>
    internal void AddStroke(Vector3 from, Vector3 to, float width, Color color, Material material)
    {
        var side = SideOf(from, to - from, width);
        var packed = material.Pack(color * material.Color);
        AddRibbon(new RibbonJoint(from, side, packed), new RibbonJoint(to, side, packed), EffectShape.Square);
    }

    /// <summary>One link of a ribbon, whose cross-section is the middle row of the shape.</summary>
    internal void AddRibbon(in RibbonJoint from, in RibbonJoint to, EffectShape shape)
    {
        var area = EffectTextures.AreaOf(shape);
        var (left, right) = (area.Center with { X = area.X }, area.Center with { X = area.Max.X });
        var corners = Blended.AddQuad(EffectTextures.Shapes);
        corners[0] = new WorldVertex(to.Position - to.Side, to.Color, left);
        corners[1] = new WorldVertex(to.Position + to.Side, to.Color, right);
        corners[2] = new WorldVertex(from.Position + from.Side, from.Color, right);
        corners[3] = new WorldVertex(from.Position - from.Side, from.Color, left);
    }

    /// <summary>Half of a ribbon's width, square to its direction and to the line of sight.</summary>
    internal Vector3 SideOf(Vector3 point, Vector3 direction, float width)
    {
        var side = Vector3.Cross(direction, point - Eye);
        return side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) * width / 2 : _right * width / 2;
    }

    /// <summary>It reaches <paramref name="right"/> and <paramref name="up"/> from its centre, as its viewer sees them.</summary>
    internal void AddQuad(Vector3 center, Vector3 right, Vector3 up, EffectShape shape, Color color, Material material)
    {
        var area = material.Texture is null ? EffectTextures.AreaOf(shape) : new Rect(0, 0, 1, 1);
        var packed = material.Pack(color * material.Color);
        var corners = Blended.AddQuad(material.Texture ?? EffectTextures.Shapes);
        corners[0] = new WorldVertex(center - right + up, packed, area.Min);
        corners[1] = new WorldVertex(center + right + up, packed, area.Min with { X = area.Max.X });
        corners[2] = new WorldVertex(center + right - up, packed, area.Max);
        corners[3] = new WorldVertex(center - right - up, packed, area.Max with { X = area.Min.X });
    }
}
