namespace Tarnvox.ClientCore;

/// <summary>Loads resources by path. Whatever is missing is logged as an error and answered with null.</summary>
public static partial class ResUtil
{
    /// <summary>A copy of the template, at the top level of the active scene.</summary>
    public static SceneObject? Create(string path) => Instantiate(path) is { } copy ? Scenes.Active.Add(copy) : null;

    /// <summary>A copy of the template, attached to the parent.</summary>
    public static SceneObject? Create(string path, SceneObject? parent)
    {
        if (parent is null)
        {
            Log.Error($"ResUtil::Create() [ null == parent ] : {path}");
            return null;
        }

        var copy = Instantiate(path);
        if (copy is not null)
        {
            SetAttach(copy, parent);
        }

        return copy;
    }

    public static Template? LoadTemplate(string? path) => Load<Template>(path, nameof(LoadTemplate), nameof(Template));

    public static Texture? Loadtexture(string? path) => Load<Texture>(path, nameof(Loadtexture), nameof(Texture));

    public static AudioClip? LoadAudioClip(string? path) =>
        Load(path, nameof(LoadAudioClip), nameof(AudioClip), AudioClip.Find);

    public static string? LoadTextAsset(string? path) =>
        Load(path, nameof(LoadTextAsset), "TextAsset", asset => Assets.Exists(asset) ? Assets.ReadText(asset) : null);

    /// <summary>An empty path means no sprite, which is not an error.</summary>
    public static Sprite? LoadSprite(string? strPath) =>
        string.IsNullOrEmpty(strPath) ? null : Load(strPath, nameof(LoadSprite), nameof(Sprite), Sprite.Find);

    /// <summary>The resource path of a file called <paramref name="strName"/> in a folder somewhere under "resources".</summary>
    public static string GetEditSelectResPath(string sourcePath, string strName)
    {
        var folders = sourcePath.ToLowerInvariant().Split('/').SkipWhile(folder => folder != "resources").Skip(1);
        return string.Join('/', folders.Append(strName));
    }

    private static SceneObject? Instantiate(string path)
    {
        try
        {
            return Load<Template>(path, nameof(Create), nameof(Template))?.Instantiate();
        }
        catch (Exception exception)
        {
            Log.Error($"ResUtil::Create() [ null == instance ] : {path}\n{exception}");
            return null;
        }
    }

    /// <param name="findAsset">Where this kind is looked for when nobody has registered the path.</param>
    private static T? Load<T>(string? path, string routine, string kind, Func<string, T?>? findAsset = null)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error($"ResUtil::{routine}() [ null == _path ]");
            return null;
        }

        var resource = Resources.Load<T>(path) ?? findAsset?.Invoke(path);
        if (resource is null)
        {
            Log.Error($"ResUtil::{routine}() [ null == {kind} ] : {path}");
        }

        return resource;
    }
}
