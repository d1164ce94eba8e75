namespace Tarnvox.ClientCore;

/// <summary>Named items that belong to this device rather than to the profile.</summary>
public static class UserInventory
{
    public static void SetItem(string key, string value) => KeyStore.SetString(key, value);

    public static string? GetItem(string? key) => HasItem(key) ? KeyStore.GetString(key!) : null;

    public static bool HasItem(string? key) => !string.IsNullOrEmpty(key) && KeyStore.HasKey(key);

    public static void RemoveItem(string key) => KeyStore.Remove(key);
}
