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
    /// <summary>How far it reaches beyond its parent, so as to cover the display even from a small or scaled screen.</summary>
    private const float Overhang = 4000;

    public Dimmer()
        : base(At.Fill(-Overhang), Theme.Dim) => BlocksPointer = true;
}
