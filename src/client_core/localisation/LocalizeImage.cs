namespace Tarnvox.ClientCore;

/// <summary>Makes its image show the sprite that its key names, at the sprite's own size.</summary>
public sealed class LocalizeImage : LocalizeComponent<LocalizeImage>
{
    private string oldSpritePath = "";

    public static IReadOnlyList<LocalizeImage> LocalizeImageList => Registry;

    /// <summary>When false, the key is a resource path.</summary>
    public bool fromAtlasDB { get; init; } = true;

    public Image thisImage => (Image)Object;

    protected override void Show(string key)
    {
        if (key == oldSpritePath)
        {
            return;
        }

        if (oldSpritePath.Length > 0)
        {
            thisImage.Sprite = null;
        }

        oldSpritePath = key;
        if ((fromAtlasDB ? AtlasDatabase.instance.GetLocalizationSprite(key) : ResUtil.LoadSprite(key)) is { } sprite)
        {
            thisImage.Sprite = sprite;
            thisImage.SetNativeSize();
        }
    }

    protected override void OnDestroy()
    {
        thisImage.Sprite = null;
        base.OnDestroy();
    }
}
