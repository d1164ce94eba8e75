namespace Tarnvox.Battle;

/// <summary>Over each tank: flag, badges, name and item on one line; level, hit points and experience below.</summary>
public sealed class TankGauge : Widget
{
    private const float LongestName = 130;
    private const float BarsStart = 42;
    private const float ChipPadding = 12;

    private static readonly PanelStyle Plate = new(Theme.Backdrop.WithAlpha(0.85f), PanelStyle.Round);
    private static readonly PanelStyle OwnPlate = Plate with { Edge = Theme.Gold, EdgeWidth = 1.5f };

    private readonly Panel _bars = new(At.BottomBand(0, 19), Plate);

    /// <summary>Blue like the player's line of the top list. Without it a place would read as part of the name.</summary>
    private readonly Panel _placeChip = new(At.Size(0, 21), Theme.Blue, PanelStyle.Round);

    private (int Place, int Rank) _standing = (-1, -1);
    private ItemData? _item;

    public TankGauge()
        : base(At.Bottom(0, 0, 108, 42))
    {
        _placeChip.Add(rankText);
        _bars.Add([textPlayerLevel, guageHP, guageEXP]);
        Add(new Row(At.TopBand(0, 22), gap: 3) { flagIcon, _placeChip, textPlayerName, itemIcon });
        Add(_bars);
    }

    public static Template Template { get; } = new("Gauge", () => new TankGauge());

    public Image flagIcon { get; } = new(At.Size(21, 21));

    public Label rankText { get; } = new(At.Size(0, 22), "", 17) { AutoSize = true, Sprites = Badges.Inline };

    /// <summary>Players choose their names, so it is never read as markup.</summary>
    public Label textPlayerName { get; } = new(At.Size(0, 22), "", 14)
    {
        Plain = true,
        AutoSize = true,
        MaxWidth = LongestName,
        Outline = 2,
    };

    public Image itemIcon { get; } = new(At.Size(24, 24));

    public Label textPlayerLevel { get; } = new(At.LeftBand(5, BarsStart - 7), "", 12);

    public GaugeBar guageHP { get; } = new(At.Fill(BarsStart, 4, 8, 8));

    public GaugeBar guageEXP { get; } =
        new(At.Fill(BarsStart, 12.5f, 8, 3.5f)) { Fill = { Color = Theme.Cyan }, ShowsLoss = false };

    public void Clear()
    {
        ShowLevel(1, isMax: false);
        ShowRank(-1, -1);
        ShowName("", isMine: false);
        ShowItem(null);
        flagIcon.Active = false;
        guageHP.Empty();
    }

    public void ShowName(string nickname, bool isMine)
    {
        textPlayerName.Text = nickname;
        textPlayerName.Color = isMine ? Theme.Gold : Theme.Text;
        guageHP.Fill.Color = isMine ? Theme.Green : Theme.Red;
        _bars.Style = isMine ? OwnPlate : Plate;
    }

    public void ShowLevel(int level, bool isMax)
    {
        textPlayerLevel.Text = isMax ? "MAX" : $"Lv{level}";
        textPlayerLevel.Color = isMax ? Theme.Gold : Theme.Text;
    }

    /// <param name="place">In the room's ranking, from 0; negative for none.</param>
    /// <param name="rank">On the rank ladder; negative when unknown.</param>
    public void ShowRank(int place, int rank)
    {
        _placeChip.Active = place >= 0 || rank >= 0;
        if ((place, rank) != _standing)
        {
            _standing = (place, rank);
            var placeText = place < 0 ? "" : place < Badges.PlaceCount ? $"<sprite={place}>" : $"{place + 1}";
            rankText.Text = rank < 0
                ? placeText
                : $"<sprite={Math.Min(rank, Badges.RankCount - 1) + Badges.PlaceCount}>{placeText}";
            _placeChip.Enabled = place >= Badges.PlaceCount;
            _placeChip.SizeDelta = _placeChip.SizeDelta with { X = rankText.PreferredWidth + (_placeChip.Enabled ? ChipPadding : 0) };
        }
    }

    public void SetFlag(int flagidx)
    {
        flagIcon.Active = true;
        flagIcon.Sprite = Flags.SpriteOf(flagidx);
    }

    public void ShowItem(ItemData? item)
    {
        itemIcon.Active = item is not null;
        if (item is not null && item != _item)
        {
            // A remote room may know of items that this game has no picture of.
            itemIcon.Sprite = Sprite.Find($"items/{item.type}") ?? Sprite.Load("icons/gift");
            _item = item;
        }
    }
}
