/*
 * Shows a rarity's phrase on a rounded ground of its colour, and stays clear and blank until Show
 * is called.
 */
namespace Tarnvox.Lobby;

/// <summary>A pill that names a rarity, in its colour.</summary>
public sealed class RarityTag : Panel
{
    public const float Width = 132;

    private readonly Label _label;

    public RarityTag(Placement place)
        : base(place, Color.Clear)
    {
        // The text is sized from the tag's height: 30 gives 18.
        _label = new Label(At.Fill(10, 0, 10, 0), "", MathF.Round(place.SizeDelta.Y * 0.6f)) { Color = Theme.Backdrop };
        Add(_label);
    }

    public void Show(Rarity rarity)
    {
        Style = Theme.Shaded(rarity.Color, PanelStyle.Round);
        _label.SetPhrase(rarity.Key);
    }
}
