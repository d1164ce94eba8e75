namespace Tarnvox.Engine;

/// <summary>
/// A rectangle of the interface, in canvas units with y up. Its own coordinates start at its bottom left. Its
/// transform's position, scale and roll come on top of its placement, which leaves them free for animation.
/// </summary>
public partial class Widget : SceneObject
{
    /// <summary>Fills its parent.</summary>
    public Widget(string name = "")
        : this(At.Fill(), name)
    {
    }

    public Widget(Placement place, string name = "")
        : base(name) => Place = place;

    public Placement Place { get; set; }

    public Vector2 AnchoredPosition
    {
        get => Place.Position;
        set => Place = Place with { Position = value };
    }

    public Vector2 SizeDelta
    {
        get => Place.SizeDelta;
        set => Place = Place with { SizeDelta = value };
    }

    /// <summary>Children, for an initialiser that also sets properties.</summary>
    public SceneObject[] Items
    {
        init => Add(value);
    }

    /// <summary>Components, for an initialiser that also sets properties.</summary>
    public Component[] Components
    {
        init => Array.ForEach(value, component => Add(component));
    }

    /// <summary>Fades this widget and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether this widget itself is painted. Its children are, either way.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Cuts off whatever its children have outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>In a row or column: this widget's share of the room that the others leave.</summary>
    public float Grow { get; set; }

    public float Scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new Vector3(value, value, 1);
    }

    /// <summary>In degrees, anticlockwise.</summary>
    public float Roll
    {
        get => Transform.LocalRotation.ToEuler().Z;
        set => Transform.LocalRotation = Rotations.Euler(0, 0, value);
    }

    public Vector2 Size => SizeIn(ParentSize);

    public Widget? ParentWidget
    {
        get
        {
            var ancestor = Parent;
            while (ancestor is not (null or Widget))
            {
                ancestor = ancestor.Parent;
            }

            return (Widget?)ancestor;
        }
    }

    /// <summary>The bounds in display pixels.</summary>
    public Rect DisplayRect => new Rect(Vector2.Zero, Size).Transformed(LocalToDisplay);

    public Matrix3x2 LocalToDisplay => LocalToParent(ParentSize) * ParentToDisplay;

    internal Vector2 ParentSize => ParentWidget?.Size ?? Canvas.Size;

    internal Matrix3x2 ParentToDisplay => ParentWidget?.LocalToDisplay ?? Matrix3x2.CreateScale(Canvas.PixelsPerUnit);

    /// <summary>A display pixel in this widget's own coordinates; not a number while it is scaled to nothing.</summary>
    public Vector2 FromDisplay(Vector2 pixel) => Untransform(pixel, LocalToDisplay);

    /// <summary>Puts the pivot on a display pixel, whatever the anchors.</summary>
    public void MoveToDisplay(Vector2 pixel)
    {
        var position = Untransform(pixel, ParentToDisplay) - AnchorIn(ParentSize);
        if (float.IsFinite(position.X + position.Y))
        {
            AnchoredPosition = position;
        }
    }

    private static Vector2 Untransform(Vector2 point, Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    private Vector2 SizeIn(Vector2 parentSize) =>
        Vector2.Max((Place.AnchorMax - Place.AnchorMin) * parentSize + Place.SizeDelta, Vector2.Zero);

    private Vector2 AnchorIn(Vector2 parentSize) => Vector2.Lerp(Place.AnchorMin, Place.AnchorMax, Place.Pivot) * parentSize;

    private Matrix3x2 LocalToParent(Vector2 parentSize)
    {
        var matrix = Matrix3x2.CreateScale(Transform.LocalScale.AsVector2());
        if (!Transform.LocalRotation.IsIdentity)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Roll));
        }

        var pivot = AnchorIn(parentSize) + Place.Position + Transform.LocalPosition.AsVector2();
        matrix.Translation = pivot - Vector2.TransformNormal(Place.Pivot * SizeIn(parentSize), matrix);
        return matrix;
    }
}
