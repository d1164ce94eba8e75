namespace Tarnvox.Lobby;

/// <summary>A star for each level, in the middle of its width.</summary>
public sealed class StarRow : Widget
{
    public const float starSize = 56;

    private readonly KXStarIcon[] star = [.. Enumerable.Range(0, KXInventoryData.MaxLevel).Select(_ => new KXStarIcon())];

    public StarRow(Placement place)
        : base(place) => Add(star);

    public KXStarIcon this[int index] => star[index];

    /// <param name="centred">How many of them are centred; between two whole numbers the row is sliding.</param>
    public void Show(int lit, float centred)
    {
        for (var i = 0; i < star.Length; i++)
        {
            star[i].Enabled = i < lit;
            star[i].AnchoredPosition = new Vector2(starSize * (i - (centred - 1) / 2), 0);
        }
    }
}
