namespace Tarnvox.Engine;

public static class Languages
{
    private static readonly (string Code, string NativeName)[] Table =
    [
        ("ko", "한국어"),
        ("ja", "日本語"),
        ("fr", "Français"),
        ("ru", "Русский"),
        ("pt", "Português"),
        ("de", "Deutsch"),
        ("es", "Español"),
        ("th", "ไทย"),
        ("it", "Italiano"),
        ("id", "Bahasa Indonesia"),
        ("vi", "Tiếng Việt"),
        ("zh-Hans", "简体中文"),
        ("zh-Hant", "繁體中文"),
        ("en", "English"),
    ];

    /// <summary>The language's tag, which is also the name of its folder of phrases.</summary>
    public static string Code(this KXLangOrder language) => Table[(int)language].Code;

    public static string NativeName(this KXLangOrder language) => Table[(int)language].NativeName;

    /// <summary>From a name such as "pt-BR" or "zh_TW.UTF-8"; English for a language that the game doesn't speak.</summary>
    public static KXLangOrder FromLocale(string locale)
    {
        var parts = locale.ToLowerInvariant().Split('-', '_', '.', '@');
        if (parts[0] == "zh")
        {
            var traditional = !parts.Contains("hans") && parts.Any(part => part is "hant" or "tw" or "hk" or "mo");
            return traditional ? KXLangOrder.ChineseTraditional : KXLangOrder.ChineseSimplified;
        }

        return Array.FindIndex(Table, row => row.Code == parts[0]) is >= 0 and var index
            ? (KXLangOrder)index
            : KXLangOrder.English;
    }
}
