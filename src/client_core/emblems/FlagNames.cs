using System.Globalization;

namespace Tarnvox.ClientCore;

/// <summary>
/// What each flag is called in each language, from the platform's names of regions, and the order in which a reader
/// of that language looks for a country: the neutral flag first, then the countries by name, as the language sorts.
/// </summary>
public static class FlagNames
{
    private const string NeutralKey = "FLAG_NEUTRAL";

    private static readonly Dictionary<KXLangOrder, Table> Tables = [];

    /// <summary>
    /// Never empty: where the platform has no name in the language, the English one or else the code stands in. Where
    /// the words of a name run together, zero-width spaces mark where its lines may break.
    /// </summary>
    public static string Of(int flag, KXLangOrder language) => flag > Flags.Neutral && flag < Flags.Count
        ? TableOf(language).Names[flag]
        : Phrases.TableOf(language).GetValueOrDefault(NeutralKey) ?? Phrases.TableOf(KXLangOrder.English)[NeutralKey];

    /// <summary>Every flag index once.</summary>
    public static IReadOnlyList<int> InOrder(KXLangOrder language) => TableOf(language).Order;

    /// <summary>
    /// The platform's library reads its tables when it is first asked, which takes several frames. A host can spend
    /// that time on another thread.
    /// </summary>
    public static void WarmUp(KXLangOrder language) => TableOf(language);

    private static Table TableOf(KXLangOrder language)
    {
        lock (Tables)
        {
            if (!Tables.TryGetValue(language, out var table))
            {
                Tables[language] = table = Build(language);
            }

            return table;
        }
    }

    private static Table Build(KXLangOrder language)
    {
        // The neutral flag's name is a phrase, which belongs to the main thread.
        var names = new string[Flags.Count];
        names[Flags.Neutral] = "";
        for (var flag = Flags.Neutral + 1; flag < Flags.Count; flag++)
        {
            names[flag] = NameOf(Flags.Code(flag), language.Code());
        }

        var comparer = ComparerFor(language);
        int[] order = [Flags.Neutral, .. Enumerable.Range(Flags.Neutral + 1, Flags.Count - 1).OrderBy(flag => names[flag], comparer)];
        return new Table(RunsWordsTogether(language) ? [.. names.Select(name => Icu.MarkWords(name, language.Code()))] : names, order);
    }

    private static string NameOf(string code, string language) =>
        Icu.RegionName(code, language) ?? Icu.RegionName(code, "en") ?? EnglishName(code) ?? code.ToUpperInvariant();

    private static string? EnglishName(string code)
    {
        try
        {
            return new RegionInfo(code).EnglishName is { Length: > 0 } name ? name : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static StringComparer ComparerFor(KXLangOrder language)
    {
        try
        {
            return StringComparer.Create(CultureInfo.GetCultureInfo(language.Code()), ignoreCase: false);
        }
        catch (CultureNotFoundException)
        {
            Log.Warning($"The runtime's globalisation is switched off, so the flags of {language} go by character codes.");
            return StringComparer.Ordinal;
        }
    }

    // Chinese may break between any two characters, and the other languages space their words.
    private static bool RunsWordsTogether(KXLangOrder language) => language is KXLangOrder.Thai or KXLangOrder.Japanese;

    private sealed record Table(string[] Names, int[] Order);
}
