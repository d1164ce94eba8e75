namespace Tarnvox.Lobby;

/// <summary>The kills of a game in the arena, and how many of them were the first, second and third of the ranking.</summary>
public sealed class ArenaResult : ResultScreen
{
    private readonly Label[] kills_no =
        [.. Enumerable.Range(0, Badges.PlaceCount).Select(_ => new Label(At.Fill(64, 0, 12, 0), "", 28))];

    public ArenaResult()
        : base("MODE_ARENA", "RESULT_KILLS") => Details.Add(
    [
        new PhraseLabel(At.TopBand(4, 32), "RESULT_LEADERS", 17) { Color = Theme.Quiet },
        new Row(At.BottomBand(0, 68), 12) { kills_no.Select(PlaceTile) },
    ]);

    public void Show(int kills, int gold, params ReadOnlySpan<int> placedKills)
    {
        ShowOutcome(kills, Profile.BestKill, gold);
        for (var i = 0; i < kills_no.Length; i++)
        {
            kills_no[i].Text = $"× {placedKills[i]}";
            kills_no[i].Color = placedKills[i] > 0 ? Theme.Text : Theme.Quiet;
        }
    }

    private static Widget PlaceTile(Label count, int place) => new ListRow(At.LeftBand(0, 0))
    {
        Grow = 1,
        Items = [new Image(At.Left(22, 0, 44, 44), Badges.Inline[place]), count],
    };
}
