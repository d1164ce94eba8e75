/*
 * Holds a range and picks a number within it; the nested Converter, bound by the attribute, reads
 * it from JSON and is where the order of the ends is checked.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnvox.Engine;

/// <summary>A number picked at random between two. In a file it is [least, most], or one number.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Interval(float Least, float Most)
{
    public static implicit operator Interval(float value) => new(value, value);

    public float Pick(Random random) => float.Lerp(Least, Most, random.NextSingle());

    private sealed class Converter : JsonConverter<Interval>
    {
        public override Interval Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
            {
                // The implicit conversion turns 3 into an interval from 3 to 3.
                return reader.GetSingle();
            }

            // Null, a wrong length or descending ends such as [5, 2] fail the pattern and throw;
            // equal ends pass.
            return JsonSerializer.Deserialize<float[]>(ref reader, options) is [var least, var most] && least <= most
                ? new Interval(least, most)
                : throw new JsonException("An interval is a number, or [least, most].");
        }

        public override void Write(Utf8JsonWriter writer, Interval value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }
}
