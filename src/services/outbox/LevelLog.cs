/*
 * Turns the outbox queue into one FlatBuffers buffer and back. ApiManager gives Pack to its outbox
 * file for saving and UnPack for loading. Each record's own table is left to Log, while this class
 * adds the list and the root table around them.
 */
using Google.FlatBuffers;

namespace Tarnvox.Services.KXFB;

/// <summary>The root table of outbox.fbs: a whole outbox as one buffer.</summary>
internal static class LevelLog
{
    /// <summary>Where a vtable's field offsets begin, after its own size and its table's.</summary>
    public const int FirstSlotEntry = 4;

    public static byte[] Pack(IEnumerable<LogT> history)
    {
        var builder = new FlatBufferBuilder(1);
        // ToArray packs every record now, because the builder allows no other object inside a
        // vector once it is started.
        var records = history.Select(log => Log.Pack(builder, log)).ToArray();
        builder.StartVector(sizeof(int), records.Length, sizeof(int));
        // The builder fills its buffer from the end, so adding the last record first keeps the
        // oldest at index 0.
        for (var i = records.Length - 1; i >= 0; i--)
        {
            builder.AddOffset(records[i]);
        }

        var vector = builder.EndVector();
        builder.StartTable(1);
        builder.AddOffset(0, vector.Value, 0);
        builder.Finish(builder.EndTable());
        return builder.SizedByteArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole outbox.</exception>
    public static List<LogT> UnPack(byte[] bytes)
    {
        try
        {
            var buffer = new ByteBuffer(bytes);
            var root = new Table(buffer.GetInt(0), buffer);
            var history = root.__offset(FirstSlotEntry);
            // A missing list becomes -1 and fails the check below. Each entry takes 4 bytes, so a
            // 40-byte file claiming 11 records is refused before the loop.
            var count = history == 0 ? -1 : root.__vector_len(history);
            if (count < 0 || count > bytes.Length / sizeof(int))
            {
                throw new InvalidDataException("The list of records is missing or longer than the file.");
            }

            var records = new List<LogT>();
            for (var i = 0; i < count; i++)
            {
                var position = root.__indirect(root.__vector(history) + i * sizeof(int));
                records.Add(new Log(new Table(position, buffer)).UnPack());
            }

            return records;
        }
        catch (Exception exception) when (exception is ArgumentException or IndexOutOfRangeException)
        {
            throw new InvalidDataException("An offset points outside the file.", exception);
        }
    }
}
