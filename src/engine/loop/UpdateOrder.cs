namespace Tarnvox.Engine;

/// <summary>Within one of these groups, components are called in the order in which they were enabled.</summary>
public enum UpdateOrder
{
    First,
    Normal,
    Late,
    Last,
}
