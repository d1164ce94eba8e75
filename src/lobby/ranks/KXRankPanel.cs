namespace Tarnvox.Lobby;

/// <summary>One ranking. A medal hangs on its first row for as long as that row is in its place.</summary>
public sealed class KXRankPanel : Widget
{
    private const int BannerPosition = 4;
    private const float BannerRowHeight = 190;
    private const float MedalSeconds = 0.25f;

    /// <summary>How far the list may be scrolled before the medal folds away.</summary>
    private const float MedalSlack = 4;

    private readonly ScrollList<KXRankItem> _scroll;
    private readonly EmptyNote _emptyNote;
    private readonly Image _medal = new(At.TopLeft(0, 2, 34, 34) with { Pivot = new Vector2(0.5f) }, "icons/crown") { Roll = 32 };
    private List<USERRANK> _rankData = [];
    private float _medalOpening;

    public KXRankPanel(Placement place, string emptyKey)
        : base(place)
    {
        _emptyNote = new EmptyNote(emptyKey, "icons/crosshair");
        _scroll = new(At.Fill(), KXRankItem.Height, () => new KXRankItem(), Fill)
        {
            Gap = 0,
            HeightOf = position => HasBanner(position) ? BannerRowHeight : KXRankItem.Height,
        };
        Add([_scroll, _emptyNote, _medal]);
        Add(new Showing(OnShow));
    }

    /// <summary>The banner that the list was laid out for.</summary>
    public SBanner? lastBanner { get; set; }

    /// <summary>An empty list, such as a failed request leaves, keeps the rows on show.</summary>
    public void InitData(List<USERRANK> rows)
    {
        if (rows.Count > 0)
        {
            _rankData = rows;
            _emptyNote.Active = false;
            _scroll.Reload(rows.Count);
        }
    }

    protected override void Arrange()
    {
        var isOpen = _rankData.Count > 0 && _scroll.Offset <= MedalSlack;
        _medalOpening = Maths.Clamp01(_medalOpening + (isOpen ? 1 : -1) * Time.UnscaledDeltaTime / MedalSeconds);
        _medal.Scale = Ease.OutBack(_medalOpening);
    }

    private static bool HasBanner(int position) => position == BannerPosition && BannerManager.Instance.lastBanner is not null;

    private void OnShow()
    {
        _medalOpening = 0;
        if (lastBanner is null)
        {
            lastBanner = BannerManager.Instance.lastBanner;
            if (lastBanner is null)
            {
                BannerManager.Instance.GetNextBanner();
            }
            else
            {
                Log.Info("Banner Work");
            }
        }

        _scroll.Reload(_rankData.Count);
    }

    private void Fill(KXRankItem row, int position) => row.Setup(_rankData[position], position + 1, HasBanner(position));
}
