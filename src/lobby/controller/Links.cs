namespace Tarnvox.Lobby;

/// <summary>Addresses from the settings. An empty one has no button.</summary>
public static class Links
{
    static Links() => Statics.OnReset(() => SupportAddress = StoreUrl = MoreGamesUrl = "");

    public static string SupportAddress { get; set; } = "";

    public static string StoreUrl { get; set; } = "";

    public static string MoreGamesUrl { get; set; } = "";
}
