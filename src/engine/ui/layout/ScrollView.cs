namespace Tarnvox.Engine;

/// <summary>A window onto content that scrolls up and down by wheel, by drag or by its bar.</summary>
public class ScrollView : Widget
{
    private const float UnitsPerNotch = 72;
    private const float SidewaysWheelBoost = 2;

    /// <summary>Rates a second, at which the wheel's travel is covered and at which a fling dies away.</summary>
    private const float WheelRate = 18;

    private const float FlingRate = 5;

    private readonly ScrollBar _bar;
    private float _offset;
    private float _travelLeft;
    private float _rate = WheelRate;
    private float _draggedThisFrame;
    private float _dragSpeed;

    /// <param name="content">Hung from the top, such as a column that sizes itself. The lowest sets the length.</param>
    public ScrollView(Placement place, params Widget[] content)
        : base(place)
    {
        Clips = BlocksPointer = true;
        Add(Content = new Widget(At.TopBand(0, 0), "Content") { Items = content });
        Add(_bar = new ScrollBar(this));
    }

    public Widget Content { get; }

    /// <summary>Scrolls from left to right instead: for "top" and "height" read "left" and "width".</summary>
    protected internal bool IsSideways { get; protected init; }

    /// <summary>The view's extent in the direction in which it scrolls.</summary>
    protected float Length => IsSideways ? Size.X : Size.Y;

    /// <summary>How far the content's top is above the view's, in canvas units.</summary>
    public float Offset
    {
        get => _offset;
        set => (_offset, _travelLeft) = (value, 0);
    }

    public float MaxOffset => MathF.Max(ContentHeight() - Length, 0);

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset is > 0 and var most ? 1 - _offset / most : 1;
        set => Offset = (1 - value) * MaxOffset;
    }

    protected virtual float ContentHeight()
    {
        var height = 0f;
        for (var i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i] is Widget { Active: true, Place.AnchorMin.Y: 1 } child)
            {
                child.Measure();
                height = MathF.Max(height, child.Place.Pivot.Y * child.SizeDelta.Y - child.AnchoredPosition.Y);
            }
        }

        return height;
    }

    protected override bool OnPointer(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerKind.Wheel:
                var notches = IsSideways ? SidewaysWheelBoost * (pointer.Delta.Y - pointer.Delta.X) : pointer.Delta.Y;
                _travelLeft = (_rate == WheelRate ? _travelLeft : 0) - notches * UnitsPerNotch;
                _rate = WheelRate;
                return true;
            case PointerKind.Down or PointerKind.DragStart:
                _travelLeft = _dragSpeed = 0;
                return MaxOffset > 0;
            case PointerKind.Drag:
                var dragged = IsSideways ? -pointer.Delta.X : pointer.Delta.Y;
                _offset += dragged;
                _draggedThisFrame += dragged;
                return true;
            case PointerKind.Up:
                (_travelLeft, _rate) = (_dragSpeed / FlingRate, FlingRate);
                return true;
            default:
                return false;
        }
    }

    protected override void Arrange()
    {
        Glide(Time.UnscaledDeltaTime);
        var height = ContentHeight();
        var most = MathF.Max(height - Length, 0);
        if (_offset < 0 || _offset > most)
        {
            Offset = Math.Clamp(_offset, 0, most);
        }

        _bar.Active = most > 0;
        var gutter = _bar.Active ? ScrollBar.Width : 0;
        Content.Place = IsSideways
            ? At.LeftBand(-_offset, height, bottom: gutter)
            : At.TopBand(0, height, gutter / 2) with { Position = new Vector2(-gutter / 2, _offset) };
    }

    private void Glide(float seconds)
    {
        if (IsPressed && seconds > 0)
        {
            _dragSpeed = float.Lerp(_dragSpeed, _draggedThisFrame / seconds, 0.5f);
        }

        var step = _travelLeft * (1 - MathF.Exp(-_rate * seconds));
        _offset += step;
        _travelLeft -= step;
        _draggedThisFrame = 0;
    }
}
