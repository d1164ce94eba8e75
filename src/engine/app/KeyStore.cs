using System.Globalization;

namespace Tarnvox.Engine;

/// <summary>A few small values that belong to this device rather than to the player's profile.</summary>
public static class KeyStore
{
    private static Dictionary<string, string> _values = [];
    private static Action<IReadOnlyDictionary<string, string>>? _save;

    static KeyStore() => Statics.OnReset(() => Open([], null));

    /// <param name="save">Called after every change. Without it the values last only for this run.</param>
    public static void Open(Dictionary<string, string> values, Action<IReadOnlyDictionary<string, string>>? save)
    {
        _values = values;
        _save = save;
    }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        _values[key] = value;
        _save?.Invoke(_values);
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key)
    {
        if (_values.Remove(key))
        {
            _save?.Invoke(_values);
        }
    }
}
