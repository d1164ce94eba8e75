/*
 * Shows one prize as a card whose picture, amount and wording are fixed when it is built. Setup
 * then switches the stamp, lock, button and fading from the card's own Day and the day passed in.
 * It sets both outcomes of each switch, so the same card can be set up again for another day.
 */
namespace Tarnvox.Lobby;

/// <summary>One day's prize: collected, ready or still to come.</summary>
internal sealed class KXDailyRewardItem : DayCard
{
    private const float CollectedAlpha = 0.35f;
    private const float PictureSize = 104;

    private readonly Widget _rays = new Sunburst(At.Center(0, 44, 190, 190), Theme.Gold);
    private readonly Widget _stamp = Stamp(At.Center(0, 44, 56, 56));
    private readonly Widget _lock = Lock(At.Bottom(0, 26, 32, 32));
    private readonly ActionButton btnGet;

    public KXDailyRewardItem(int day, DailyPrize prize, Action collect)
        : base(day)
    {
        var isGold = prize.Type == DailyRewardType.GOLD;
        btnGet = new ActionButton(At.BottomBand(16, 52, 8), "", ButtonKind.Primary, collect);
        Content.Add(
        [
            _rays,
            new Widget(At.Center(0, 44, PictureSize, PictureSize))
            {
                isGold ? [new Image(At.Fill(), "icons/coin_pile")] : Convoy(prize.Count),
            },
            new Label(At.BottomBand(106, 40, 8), isGold ? $"{prize.Count}" : $"x {prize.Count}", 32)
            {
                Color = isGold ? Theme.Gold : Theme.Text,
            },
            new PhraseLabel(At.BottomBand(72, 36, 6), isGold ? "DAILY_GOLD" : "DAILY_DRAW", 16)
            {
                Color = Theme.Quiet,
                Wraps = true,
            },
        ]);
        // These are added beside Content, not inside it, so the fading that Setup puts on a
        // collected day's Content is not set on them.
        Add([_stamp, _lock, btnGet]);
    }

    public void Setup(int today)
    {
        // With today at 3, cards 1 and 2 are collected, 3 is ready and the rest are locked. After
        // the seventh prize today is 1 again, so no card counts as collected.
        var (isToday, isCollected) = (Day == today, Day < today);
        Highlight(isToday);
        Heading.SetPhrase(isToday ? "DAILY_02" : "DAILY_01", Day);
        Content.Alpha = isCollected ? CollectedAlpha : 1;
        _rays.Active = isToday;
        _stamp.Active = isCollected;
        // A collected day keeps its button, disabled, to carry the "taken" caption; the lock takes
        // its place on later days.
        btnGet.Active = isToday || isCollected;
        _lock.Active = !btnGet.Active;
        btnGet.Interactable = isToday;
        btnGet.Label.SetPhrase(isCollected ? "REWARD_TAKEN" : "REWARD_TAKE");
    }

    /// <summary>A tank for each draw, one behind the other.</summary>
    private static Image[] Convoy(int count)
    {
        // Each extra tank makes them all 14 smaller. Three tanks are 76 wide at offsets -1, 0 and
        // 1, so they stand 24 apart on both axes around the centre; a single one keeps the full
        // 104 at offset 0.
        var size = PictureSize - 14 * (count - 1);
        return
        [
            .. Enumerable.Range(0, count)
                .Select(index => index - (count - 1) / 2f)
                .Select(offset => new Image(At.Center(offset * 24, -offset * 24, size, size), "icons/tank")),
        ];
    }
}
