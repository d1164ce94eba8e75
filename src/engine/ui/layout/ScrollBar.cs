namespace Tarnvox.Engine;

/// <summary>The strip at a scroll view's right edge, with a thumb that shows the position and can be dragged.</summary>
internal sealed class ScrollBar : Widget
{
    public const float Width = 12;

    private const float ThumbWidth = 6;
    private const float ShortestThumb = 32;

    private readonly ScrollView _view;
    private readonly Panel _thumb = new(At.TopRight(0, 0, ThumbWidth, 0), Color.White, PanelStyle.Round);

    /// <summary>How far below its top the thumb is held.</summary>
    private float _grip;

    public ScrollBar(ScrollView view)
        : base(At.RightBand(0, Width))
    {
        _view = view;
        BlocksPointer = true;
        Add(_thumb);
    }

    protected override bool OnPointer(PointerEvent pointer)
    {
        var (depth, thumb) = (Size.Y - FromDisplay(pointer.Position).Y, _thumb.SizeDelta.Y);
        if (pointer.Kind == PointerKind.Down)
        {
            _grip = depth + _thumb.AnchoredPosition.Y;
            _grip = _grip >= 0 && _grip <= thumb ? _grip : thumb / 2;
        }

        if (pointer.Kind is PointerKind.Down or PointerKind.Drag && Size.Y > thumb)
        {
            _view.NormalizedPosition = 1 - Maths.Clamp01((depth - _grip) / (Size.Y - thumb));
        }

        return pointer.Kind is PointerKind.Down or PointerKind.DragStart;
    }

    protected override void Arrange()
    {
        var height = Size.Y;
        var thumb = MathF.Max(height * height / (height + _view.MaxOffset), ShortestThumb);
        _thumb.Place = At.TopRight(0, (1 - _view.NormalizedPosition) * (height - thumb), ThumbWidth, thumb);
        _thumb.Alpha = IsHovered || IsPressed ? 0.6f : 0.25f;
    }
}
