using System.Text.Json;

namespace Tarnvox.Arena;

/// <summary>Game data as JSON, with every field under its own name.</summary>
public static class GameDataJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    public static string Serialize(VLDatacontainer data) => JsonSerializer.Serialize(data, Options);

    /// <exception cref="InvalidDataException">The text is not a container that a room can run on.</exception>
    public static VLDatacontainer Parse(string json)
    {
        var data = Read<VLDatacontainer>(json, "game data");
        GameDataRules.Validate(data);
        return data;
    }

    internal static T Read<T>(string json, string source)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new InvalidDataException($"{source}: it is null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{source}: {error.Message}", error);
        }
    }
}
