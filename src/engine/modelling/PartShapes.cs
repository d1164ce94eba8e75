namespace Tarnvox.Engine;

/// <summary>Turns the shape of a recipe's part into faces.</summary>
internal static class PartShapes
{
    // Each takes a shape that stands along y to one along the axis, keeping the outline's second direction upright.
    private static readonly Matrix4x4 AlongX = new(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1);
    private static readonly Matrix4x4 AlongZ = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    public static void Add(MeshBuilder builder, ModelPart part, Matrix4x4 pose)
    {
        var axis = part.Axis switch { PartAxis.X => AlongX, PartAxis.Z => AlongZ, _ => Matrix4x4.Identity };
        var size = Vector3.Transform(part.Size, Matrix4x4.Transpose(axis));
        var footprint = new Vector2(size.X, size.Z);
        Vector2[] points = [.. part.Points.Select(point => new Vector2(point))];
        builder.Pose = (part.Shape is PartShape.Lathe or PartShape.Ball ? Matrix4x4.CreateScale(size) * axis : axis) * pose;
        switch (part.Shape)
        {
            case PartShape.Box:
                // Cut deeper than the bevel, or the inset top would turn its corners inside out.
                Raise(builder, part, Outline.Rectangle(footprint, part.Bevel * 1.5f), size.Y);
                break;
            case PartShape.Cylinder:
                Raise(builder, part, Outline.Round(footprint, part.Sides), size.Y);
                break;
            case PartShape.Extrude:
                Raise(builder, part, Outline.CounterClockwise(points), size.Y);
                break;
            case PartShape.Lathe:
                builder.Lathe(points, part.Sides);
                break;
            case PartShape.Ball:
                builder.Ball(part.Sides, part.Roughness, seed: (int)(part.At.Length() * 1000));
                break;
        }
    }

    private static void Raise(MeshBuilder builder, ModelPart part, Vector2[] outline, float height)
    {
        var bottom = new Ring(outline, -height / 2);
        if (height == 0)
        {
            builder.Cap(bottom);
            return;
        }

        var taper = new Vector2(part.Taper[0], part.Taper[^1]);
        var top = new Ring([.. outline.Select(point => point * taper + Vector2.UnitY * part.Lean)], height / 2);
        builder.Prism(bottom, top, part.Bevel);
        builder.Cap(bottom, facesUp: false);
    }
}
