namespace Tarnvox.Lobby;

/// <summary>A figure over its caption, for a row of such tiles.</summary>
public sealed class StatTile : ListRow
{
    private readonly Label _figure = new(At.Fill(8, 6, 8, 34), "", 30);

    public StatTile(string captionKey)
        : base(At.LeftBand(0, 0))
    {
        Grow = 1;
        Add([_figure, new PhraseLabel(At.BottomBand(4, 36, 8), captionKey, 15) { Color = Theme.Quiet, Wraps = true }]);
    }

    public string Figure
    {
        get => _figure.Text;
        set => _figure.Text = value;
    }
}
