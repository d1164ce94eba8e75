/*
 * Turns a scroll view's position into a thumb, and a pointer on the strip back into a position.
 * The view arranges before its bar, so Arrange here reads an offset already clamped for the frame.
 * It stores the thumb's start and length, which OnPointer measures against.
 */
namespace Tarnvox.Engine;

/// <summary>The strip at a scroll view's right or bottom edge, with a thumb that shows the position and can be dragged.</summary>
internal sealed class ScrollBar : Widget
{
    public const float Width = 12;

    private const float ThumbWidth = 6;
    private const float ShortestThumb = 32;

    private readonly ScrollView _view;
    private readonly Panel _thumb = new(At.TopRight(0, 0, ThumbWidth, 0), Color.White, PanelStyle.Round);

    /// <summary>How far below its top the thumb is held.</summary>
    private float _grip;

    private float _thumbStart;
    private float _thumbLength;

    public ScrollBar(ScrollView view)
    {
        _view = view;
        BlocksPointer = true;
        Add(_thumb);
    }

    private float Length => _view.IsSideways ? Size.X : Size.Y;

    protected override bool OnPointer(PointerEvent pointer)
    {
        var point = FromDisplay(pointer.Position);
        var (depth, thumb) = (_view.IsSideways ? point.X : Length - point.Y, _thumbLength);
        if (pointer.Kind == PointerKind.Down)
        {
            _grip = depth - _thumbStart;
            // A press beside the thumb takes it by the middle, so the thumb jumps to the pointer.
            _grip = _grip >= 0 && _grip <= thumb ? _grip : thumb / 2;
        }

        // A thumb as long as the bar has no travel to divide by.
        if (pointer.Kind is PointerKind.Down or PointerKind.Drag && Length > thumb)
        {
            _view.NormalizedPosition = 1 - Maths.Clamp01((depth - _grip) / (Length - thumb));
        }

        return pointer.Kind is PointerKind.Down or PointerKind.DragStart;
    }

    protected override void Arrange()
    {
        // Comes first, as Length is read from the size that this sets.
        Place = _view.IsSideways ? At.BottomBand(0, Width) : At.RightBand(0, Width);
        var length = Length;
        // A length of 400 with 1200 to scroll gives 160000 / 1600 = 100; with 7600 it gives 20,
        // raised to 32.
        _thumbLength = MathF.Max(length * length / (length + _view.MaxOffset), ShortestThumb);
        _thumbStart = (1 - _view.NormalizedPosition) * (length - _thumbLength);
        _thumb.Place = _view.IsSideways
            ? At.BottomLeft(_thumbStart, 0, _thumbLength, ThumbWidth)
            : At.TopRight(0, _thumbStart, ThumbWidth, _thumbLength);
        _thumb.Alpha = IsHovered || IsPressed ? 0.6f : 0.25f;
    }
}
