namespace Tarnvox.Lobby;

/// <summary>Buys a draw. Its price turns red while the gold doesn't cover it.</summary>
public sealed class DrawButton : ActionButton
{
    private const float PriceWidth = 108;
    private const float PriceInset = 12;

    private readonly DrawOffer _offer;
    private readonly Label _price = new(At.Fill(38, 0, 10, 0), "", 21);

    public DrawButton(Placement place, DrawOffer offer, ButtonKind kind, Action onClick)
        : base(place, "", kind, onClick)
    {
        // Enter closes the reveals, and one press too many must not spend gold.
        (_offer, IsMain, Grow) = (offer, false, 1);
        Icon.Sprite = Sprite.Load("icons/crate");
        Label.SetPhrase("INVENTORY_DRAW", offer.Count);
        Label.ParentWidget!.Place = At.Fill(PriceInset, 0, PriceWidth + PriceInset, 0);
        Face.Add(new Panel(At.Right(PriceInset, 0, PriceWidth, 42), Theme.Backdrop.WithAlpha(0.85f), Theme.SmallCorner)
        {
            new Image(At.Left(8, 0, 28, 28), "icons/coin"),
            _price,
        });
        _price.Add(new KXGameSettingToTMP(offer.CostKey));
    }

    protected override void Arrange()
    {
        base.Arrange();
        Label.MaxWidth -= PriceWidth + PriceInset;
        _price.Color = _offer.Shortfall > 0 ? Theme.Red : Theme.Gold;
    }
}
