namespace Tarnvox.Engine;

/// <summary>Where a widget lies in its parent. <see cref="At"/> makes the usual ones.</summary>
/// <param name="AnchorMin">A share of the parent, from its bottom left.</param>
/// <param name="Pivot">A share of the widget: the point that is positioned, and that it scales and turns about.</param>
/// <param name="Position">From the anchors to the pivot, y up.</param>
/// <param name="SizeDelta">The widget's size less the span of its anchors.</param>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta);
