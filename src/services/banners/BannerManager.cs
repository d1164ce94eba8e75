namespace Tarnvox.Services;

/// <summary>Takes turns among the house banners whose pictures are on disk. The game ships without any.</summary>
public sealed class BannerManager : Component
{
    private const string IndexKey = "currentbanneridx";

    private static BannerManager? _instance;
    private int _currentIdx;

    public static BannerManager Instance =>
        _instance ??= Scenes.Persistent.Add(new SceneObject("BannerManager")).Add(new BannerManager());

    public SBannerData? currentBanner { get; set; }

    /// <summary>The banner that the ranking panels show, if any.</summary>
    public SBanner? lastBanner { get; private set; }

    /// <summary>Reading <see cref="Instance"/> is all the setting up that there is.</summary>
    public void Init()
    {
    }

    public SBanner? GetNextBanner()
    {
        if (currentBanner?.androad is not { } banners)
        {
            return null;
        }

        if (_currentIdx >= banners.Count)
        {
            _currentIdx = 0;
        }

        for (var step = 1; step < banners.Count; step++)
        {
            var index = (_currentIdx + step) % banners.Count;
            if (banners[index] is { } banner && File.Exists(banner.ImagePath))
            {
                _currentIdx = index;
                KeyStore.SetInt(IndexKey, index);
                return lastBanner = banner;
            }
        }

        return lastBanner = null;
    }

    protected override void OnCreate() => _currentIdx = Math.Max(-1, KeyStore.GetInt(IndexKey, -1));

    protected override void OnDestroy() => _instance = null;
}
