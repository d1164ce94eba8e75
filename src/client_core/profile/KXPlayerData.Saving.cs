using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnvox.ClientCore;

public sealed partial class KXPlayerData
{
    private static readonly JsonSerializerOptions StoredFields = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new BytesAsNumbers() },
    };

    private static int _openBatches;
    private static bool _isSaveDue;

    /// <summary>Writes the whole profile, now or at the end of the open batch.</summary>
    /// <returns>False if the write failed. That is logged and leaves the previous file; the next save tries again.</returns>
    public static bool Save()
    {
        _isSaveDue = _openBatches > 0;
        return _isSaveDue || _instance is not { } profile || _file.Write(() => ObjectGraph.Serialize(profile));
    }

    /// <summary>
    /// Turns every save asked for inside the <c>using</c> block into one write at its end, so that a price and what it
    /// buys reach the disk together or not at all. Batches may nest.
    /// </summary>
    public static SaveBatch Batch()
    {
        _openBatches++;
        return default;
    }

    /// <summary>What the save file would hold; null while there is no profile.</summary>
    public static byte[]? SaveToMemory()
    {
        if (_instance is null)
        {
            Log.Error("Can't save the profile: none is loaded.");
            return null;
        }

        return ObjectGraph.Serialize(_instance);
    }

    public string ToJson() => JsonSerializer.Serialize(this, StoredFields);

    /// <summary>It lives on the stack, so that a routine can't hold saves back across a wait.</summary>
    public readonly ref struct SaveBatch
    {
        public void Dispose()
        {
            if (--_openBatches == 0 && _isSaveDue)
            {
                Save();
            }
        }
    }

    private sealed class BytesAsNumbers : JsonConverter<byte[]>
    {
        public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("The profile's JSON is only written.");

        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<IEnumerable<byte>>(writer, value);
    }
}
