namespace Tarnvox.ClientCore;

/// <summary>The one copy of the game's tables that the profile, the lobby and the in-process room share.</summary>
public static class DesignData
{
    private static GameDataObject? _asset;

    static DesignData() => Statics.OnReset(() => _asset = null);

    public static GameDataObject Asset => _asset ??= Load();

    private static GameDataObject Load()
    {
        var asset = GameDataObject.Load(Assets.Root);
        asset.LogError = Log.Error;
        asset.LogWarning = Log.Warning;
        return asset;
    }
}
