namespace Tarnvox.ClientCore;

/// <summary>The panel that groups things on a screen.</summary>
public class Card : Panel
{
    public Card(Placement place)
        : base(place, Theme.CardStyle) => BlocksPointer = true;
}

/// <summary>The ground of one entry of a list.</summary>
public class ListRow(Placement place) : Panel(place, Theme.RowStyle);

/// <summary>Darkens everything behind it and keeps the pointer and Enter from it.</summary>
public class Dimmer : Panel
{
    public Dimmer()
        : base(At.Fill(), Theme.Dim) => BlocksPointer = true;
}
