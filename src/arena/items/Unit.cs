namespace Tarnvox.Arena;

/// <summary>An item's link in the list of its grid cell. Items never move, so it never changes cell.</summary>
internal sealed class Unit(Item item, GridCell cell)
{
    public readonly Item UserData = item;
    public readonly GridCell Cell = cell;
    public Unit? Prev;
    public Unit? Next;
}
