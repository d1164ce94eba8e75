namespace Tarnvox.Lobby;

/// <summary>The tanks of a draw of several: those revealed so far, and a crate for each that is still to come.</summary>
internal sealed class DrawTray(Placement place) : Row(place, gap: 8)
{
    public const float Height = 72;

    private const float SlotWidth = 92;

    /// <summary>The cell of the tank that is being revealed.</summary>
    public Widget Current { get; private set; } = new();

    public void Show(KXInventoryData[] tanks, int current)
    {
        Active = tanks.Length > 1;
        DestroyChildren();
        for (var i = 0; i < tanks.Length; i++)
        {
            var slot = new Panel(At.Size(SlotWidth, Height), Theme.CardStyle with { Radius = Theme.SmallCorner })
            {
                new Image(At.Size(40, 40), "icons/crate") { Alpha = i == current ? 1 : 0.35f },
            };
            Add(slot);
            if (i <= current)
            {
                var cell = new KXInventoryItem(At.Fill());
                cell.Setup(tanks[i], TankCellType.DisplayOnly);
                slot.Add(Current = cell);
            }
        }
    }
}
