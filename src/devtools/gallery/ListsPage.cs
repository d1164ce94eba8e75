/*
 * Shows three ways to scroll, one to a card. The list and the grid are each given one function
 * that makes an empty row or cell and another that fills it for an index, so their content is
 * worked out from the index alone. Reload then tells them how many items there are. The third card
 * scrolls one tall column of wrapped text.
 */
namespace Tarnvox.DevTools;

/// <summary>A recycling list, a recycling grid and a plain scroll view.</summary>
public static class ListsPage
{
    private const int ItemCount = 1000;

    private static readonly (string Country, string Name)[] Players =
    [
        ("GB", "Rustbucket"), ("KR", "철갑상어"), ("UA", "Вихрь"), ("JP", "はやぶさ"), ("VN", "Trần Lửa"), ("TH", "ช้างศึก"),
        ("SG", "铁拳"), ("EG", "صقر الصحراء"), ("IN", "बिजली"), ("BR", "A name much too long for any row to hold"),
    ];

    public static Widget Build()
    {
        var list = new ScrollList<PlayerRow>(At.Fill(), 44, () => new PlayerRow(), (row, index) => row.Show(index)) { Grow = 1 };
        var grid = new ScrollList<ActionButton>(
            At.Fill(), 72, () => Gallery.Button(""), (cell, index) => cell.Label.Text = $"{index + 1}")
        {
            Columns = 4,
            Gap = 12,
            Grow = 1,
        };
        list.Reload(ItemCount);
        grid.Reload(ItemCount);
        // The column and its paragraphs are placed with a height of zero and take their real
        // height from their content through AutoSize.
        var prose = new Column(At.TopBand(0, 0), 16) { AutoSize = true, Items = [.. TextPage.Samples.Select(Paragraph)] };
        return new Row(At.Fill(), Theme.Corner)
        {
            Gallery.Section("A list of 1,000", list),
            Gallery.Section("A grid of 1,000", grid),
            Gallery.Section("Wrapped text in a scroll view", new ScrollView(At.Fill(), prose) { Grow = 1 }),
        };
    }

    private static Label Paragraph(string text) =>
        new(At.TopBand(0, 0), $"{text} {text}", 20, TextAlign.Left) { Wraps = true, AutoSize = true };

    private sealed class PlayerRow : ListRow
    {
        private readonly Label _place = new(At.LeftBand(4, 48), "", 16) { Color = Theme.Quiet };
        private readonly Image _flag = new(At.Left(56, 0, 28, 26));
        /// <summary>
        /// The insets keep clear of the neighbours: the flag ends at 56 + 28 = 84 on the left, and
        /// the score takes 12 + 48 = 60 on the right.
        /// </summary>
        private readonly Label _name = new(At.Fill(94, 0, 60, 0), "", 18, TextAlign.Left) { Plain = true, MinFontSize = 16 };
        private readonly Label _score = new(At.RightBand(12, 48), "", 18, TextAlign.Right) { Color = Theme.Gold };

        public PlayerRow()
            : base(At.Fill()) => Add([_place, _flag, _name, _score]);

        /// <summary>
        /// Sets all that differs between rows, because a recycled row still holds its previous
        /// player. Index 13 shows place 14, the fourth player and a score of 987.
        /// </summary>
        public void Show(int index)
        {
            var (country, name) = Players[index % Players.Length];
            _place.Text = $"{index + 1}";
            _flag.Sprite = Sprite.Flag(country);
            _name.Text = name;
            _score.Text = $"{ItemCount - index}";
        }
    }
}
