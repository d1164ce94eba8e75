using System.Globalization;
using System.Text.Json;

namespace Tarnvox.Services;

/// <summary>
/// Reads an object of a reply forgivingly: numbers may come as texts and texts as numbers, and a member that is absent or
/// of no use gives its default.
/// </summary>
internal readonly struct ReplyObject(JsonElement element)
{
    public ReplyObject Object(string name) => new(Member(name));

    public string Text(string name) =>
        Member(name) is { ValueKind: JsonValueKind.String or JsonValueKind.Number } member ? member.ToString() : "";

    public int Int(string name) => int.TryParse(Text(name), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public long Long(string name) => long.TryParse(Text(name), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public bool Flag(string name) => Member(name).ValueKind == JsonValueKind.True || Text(name) is "1" or "true";

    public List<T> List<T>(string name, Func<ReplyObject, T> read) => Member(name) is { ValueKind: JsonValueKind.Array } rows
        ? [.. rows.EnumerateArray().Where(row => row.ValueKind == JsonValueKind.Object).Select(row => read(new ReplyObject(row)))]
        : [];

    private JsonElement Member(string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? member : default;
}
