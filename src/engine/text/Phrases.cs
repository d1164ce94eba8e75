using System.Globalization;

namespace Tarnvox.Engine;

/// <summary>The game's texts by key, in the current language or else in English.</summary>
public static class Phrases
{
    private const string LanguageKey = "Language";

    private static readonly Dictionary<KXLangOrder, Dictionary<string, string>> Tables = [];
    private static KXLangOrder? _language;
    private static KXLangOrder _systemLanguage = KXLangOrder.English;

    static Phrases() => Statics.OnReset(() =>
    {
        Changed = null;
        UseSystemLocale("");
    });

    public static event Action? Changed;

    /// <summary>The player's choice, which is remembered; until there is one, the system's language.</summary>
    public static KXLangOrder Language
    {
        get => _language ??= Enum.TryParse(KeyStore.GetString(LanguageKey), out KXLangOrder chosen) && Enum.IsDefined(chosen)
            ? chosen
            : _systemLanguage;
        set
        {
            var changed = value != Language;
            _language = value;
            KeyStore.SetString(LanguageKey, value.ToString());
            if (changed)
            {
                Version++;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>Rises whenever the language may have changed.</summary>
    internal static int Version { get; private set; }

    /// <summary>The host calls it once the key store is open.</summary>
    public static void UseSystemLocale(string locale)
    {
        (_systemLanguage, _language) = (Languages.FromLocale(locale), null);
        Version++;
    }

    public static bool Has(string key) => TableOf(KXLangOrder.English).ContainsKey(key);

    /// <summary>A key that even English lacks is an error, and stands for itself.</summary>
    public static string Get(string key)
    {
        if (TableOf(Language).TryGetValue(key, out var phrase) || TableOf(KXLangOrder.English).TryGetValue(key, out phrase))
        {
            return phrase;
        }

        Log.Error($"There is no phrase \"{key}\".");
        return key;
    }

    /// <summary>The phrase with its numbered places, {0} and so on, filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        arguments.IsEmpty ? Get(key) : string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    /// <summary>All the files of a language's folder, merged.</summary>
    public static IReadOnlyDictionary<string, string> TableOf(KXLangOrder language) =>
        Tables.TryGetValue(language, out var table) ? table : Tables[language] = Read($"phrases/{language.Code()}");

    private static Dictionary<string, string> Read(string folder)
    {
        var table = new Dictionary<string, string>();
        var files = Directory.Exists(Assets.PathOf(folder)) ? Directory.GetFiles(Assets.PathOf(folder), "*.json") : [];
        foreach (var asset in files.Order().Select(file => $"{folder}/{Path.GetFileName(file)}"))
        {
            foreach (var (key, phrase) in Assets.ReadJson<Dictionary<string, string>>(asset))
            {
                if (!table.TryAdd(key, phrase) && table[key] != phrase)
                {
                    Log.Error($"assets/{asset}: the phrase \"{key}\" is already in another file.");
                }
            }
        }

        return table;
    }
}
