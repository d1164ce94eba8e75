/*
 * Locates content files under the program's own folder and turns the JSON ones into typed objects.
 * ReadJson gets its text through ReadText and PathOf, parses it with the shared Strict options,
 * and lets the two private converters handle colours and vectors. Nothing is kept between calls,
 * so each read goes to the disk again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnvox.Engine;

/// <summary>The content files that ship beside the program, by their path under "assets".</summary>
public static class Assets
{
    /// <summary>
    /// The web defaults also match member names in any letter case and accept numbers written in
    /// quotes.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorConverter(), new Vector3Converter() },
    };

    public static string Root { get; } = Path.Join(AppContext.BaseDirectory, "assets");

    public static string PathOf(string asset) => Path.Join(Root, asset);

    public static bool Exists(string asset) => File.Exists(PathOf(asset));

    public static string ReadText(string asset) => File.ReadAllText(PathOf(asset));

    /// <summary>Unknown and missing members are errors. Colours are "#RRGGBB" and 3-D vectors [x, y, z].</summary>
    public static T ReadJson<T>(string asset)
    {
        try
        {
            // A file holding just the word null parses without error to null, so it is turned into
            // a failure here.
            return JsonSerializer.Deserialize<T>(ReadText(asset), Strict) ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            // Names the asset, which the parser's message can't. A missing file isn't caught and
            // keeps its own exception.
            throw new InvalidDataException($"assets/{asset}: {exception.Message}", exception);
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.Parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }

    private sealed class Vector3Converter : JsonConverter<Vector3>
    {
        /// <summary>
        /// The pattern needs exactly three elements, so [1, 2], [1, 2, 3, 4] and null are all
        /// refused.
        /// </summary>
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y, var z]
                ? new Vector3(x, y, z)
                : throw new JsonException("A vector has three numbers.");

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }
}
