using System.Globalization;
using System.Text.Json;

namespace Tarnvox.LocalApi;

/// <summary>A request: one JSON object whose members are all texts, numbers included.</summary>
/// <exception cref="JsonException">From any member, when the body is not what the call needs.</exception>
internal sealed class RequestBody(Dictionary<string, string?> members)
{
    public static RequestBody Parse(string json) =>
        new(JsonSerializer.Deserialize<Dictionary<string, string?>>(json) ?? throw new JsonException("The body is null."));

    public string Text(string name) => members.GetValueOrDefault(name) ?? "";

    public string AccountId() => Text("muid") is { Length: > 0 } muid ? muid : throw new JsonException("\"muid\" is missing.");

    public T Number<T>(string name)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new JsonException($"\"{name}\" is not a whole number.");

    public int Count(string name) =>
        Number<int>(name) is >= 0 and var count ? count : throw new JsonException($"\"{name}\" is negative.");
}
