namespace Tarnvox.Engine;

/// <summary>
/// Shows the widget that it is attached to, and that widget's tree. All canvases share one scale, at which the
/// reference size just fits the display; a display of another shape gives them more width or more height.
/// </summary>
public sealed class Canvas : FlatView
{
    public static float PixelsPerUnit =>
        MathF.Min(Display.Width / Display.ReferenceSize.X, Display.Height / Display.ReferenceSize.Y);

    public static Vector2 Size => Display.Size / PixelsPerUnit;

    public Widget Root => (Widget)Object;

    /// <summary>A widget that fills the display, with a canvas on it.</summary>
    public static Widget Create(string name, int depth, params SceneObject[] children) =>
        new(name) { Components = [new Canvas { Depth = depth }], Items = children };

    /// <summary>The topmost widget of any canvas that takes the pointer at a display pixel.</summary>
    public static Widget? HitTest(Vector2 pixel)
    {
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (All[i] is Canvas { Root: var root }
                && Matrix3x2.Invert(root.ParentToDisplay, out var toParent)
                && root.HitTree(Vector2.Transform(pixel, toParent), root.ParentSize) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public override void Draw(DrawList list)
    {
        Atlas.Tidy();
        Root.PaintTree(new Painter(list, Root.ParentToDisplay, 1, Display.SafeArea), Root.ParentSize);
    }

    internal static void ArrangeAll()
    {
        for (var i = 0; i < All.Count; i++)
        {
            try
            {
                (All[i] as Canvas)?.Root.ArrangeTree();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnCreate() => Root.IsCanvasRoot = true;
}
