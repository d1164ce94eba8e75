/*
 * Decodes a byte array into NRBF records and turns those into objects of the type the caller asks
 * for. Read makes one reader per call, and Convert picks a branch from the stored record and the
 * wanted type; classes, lists and arrays come back to it for their parts. The wanted type starts
 * with the caller and continues through field and element types, so names in the stream choose
 * nothing. The arrays and lists of one call draw on a single slot budget.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Tarnvox.Storage;

/// <summary>
/// Fills the classes that the caller expects from decoded records. Names in the file are compared, never loaded.
/// </summary>
internal sealed class GraphReader(long slotBudget)
{
    // A run of nulls or a shared reference claims many array slots with a few bytes. An honest file spends at least five
    // bytes on an element, and a list's spare capacity is modest.
    private const int SpareSlots = 4096;

    /// <summary>
    /// Counts down over the whole call. A 100-byte file starts with 4196 slots: one reference to a
    /// 3000-slot array leaves 1196, and a second reference to the same array is refused, because it
    /// is converted and charged again.
    /// </summary>
    private long _slotsLeft = slotBudget;

    public static object Read(byte[] bytes, Type type)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes, writable: false));
            return new GraphReader(bytes.Length + SpareSlots).Convert(root, type)!;
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage through half a dozen exception types; callers need only one.
            throw new InvalidDataException($"Not a readable {type.Name}: {error.Message}", error);
        }
    }

    /// <summary>
    /// The order matters: a member typed object reads as null whatever is stored, and raw values
    /// pass on an exact type match before records are examined. Nothing is widened, so an int
    /// stored for a long field is a mismatch.
    /// </summary>
    private object? Convert(object? stored, Type type) => stored switch
    {
        null => null,
        _ when type == typeof(object) => null,
        _ when stored.GetType() == type => stored,
        PrimitiveTypeRecord<string> text when type == typeof(string) => text.Value,
        SZArrayRecord<byte> bytes when type == typeof(byte[]) => bytes.GetArray(),
        SZArrayRecord<SerializationRecord> array when type.IsArray => ReadArray(array, type.GetElementType()!, array.Length),
        ClassRecord list when GraphClass.ListElement(type) is { } element => ReadList(list, type, element),
        ClassRecord record when type.IsDefined(typeof(GraphClassAttribute), inherit: false) => ReadClass(record, type),
        _ => throw Mismatch(type),
    };

    private object ReadClass(ClassRecord record, Type type)
    {
        var shape = GraphClass.Of(type);
        if (record.TypeName.FullName != shape.Name)
        {
            throw Mismatch(type);
        }

        object result = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (field, isNullable) in shape.Members)
        {
            // An absent member and a stored null end alike: null for a nullable field, otherwise
            // Empty, which throws for a marked class.
            object? value = record.HasMember(field.Name) ? Convert(record.GetRawValue(field.Name), field.FieldType) : null;
            field.SetValue(result, value ?? (isNullable ? null : Empty(field.FieldType)));
        }

        return result;
    }

    private object ReadList(ClassRecord list, Type type, Type element)
    {
        bool holdsElement = list.TypeName.IsConstructedGenericType
            && list.TypeName.GetGenericArguments()[0].FullName == GraphClass.Of(element).Name;
        // _items may be longer than _size: with 8 slots and a _size of 3, all 8 are charged but
        // only 3 are converted.
        return holdsElement && list.GetRawValue("_items") is SZArrayRecord<SerializationRecord> items
            ? (IList)Activator.CreateInstance(type, ReadArray(items, element, list.GetInt32("_size")))!
            : throw Mismatch(type);
    }

    private Array ReadArray(SZArrayRecord<SerializationRecord> stored, Type element, int count)
    {
        // Charged before GetArray allocates, and by the stored length rather than by count.
        _slotsLeft -= stored.Length;
        if (_slotsLeft < 0 || count < 0 || count > stored.Length)
        {
            throw new InvalidDataException($"An array of {element.Name} claims more elements than the file can hold.");
        }

        var records = stored.GetArray();
        var result = Array.CreateInstance(element, count);
        for (int i = 0; i < count; i++)
        {
            result.SetValue(Convert(records[i], element) ?? throw Mismatch(element), i);
        }

        return result;
    }

    private static object Empty(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.IsDefined(typeof(GraphClassAttribute), inherit: false) ? throw Mismatch(type)
        : Activator.CreateInstance(type)!;

    private static InvalidDataException Mismatch(Type expected) => new($"The file holds no {expected.Name} where one belongs.");
}
