using System.Reflection;

namespace Tarnvox.Arena;

/// <summary>Sends a record as all its public fields in the order of their names, each in its own type's encoding.</summary>
internal static class AllFields<T>
    where T : class, new()
{
    // Dictionary order, spelled out so that no machine's culture data can change it: case does not count, and an
    // underscore comes before every letter.
    private static readonly FieldInfo[] Fields =
    [
        .. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.Name.ToLowerInvariant(), StringComparer.Ordinal),
    ];

    public static T Read(BitReader bits)
    {
        var record = new T();
        foreach (var field in Fields)
        {
            field.SetValue(record, Type.GetTypeCode(field.FieldType) switch
            {
                TypeCode.Int32 => (object)bits.ReadInt32(),
                TypeCode.Single => bits.ReadSingle(),
                _ => bits.ReadString(),
            });
        }

        return record;
    }

    public static void Write(BitWriter bits, T record)
    {
        foreach (var field in Fields)
        {
            switch (field.GetValue(record))
            {
                case int number:
                    bits.WriteInt32(number);
                    break;
                case float number:
                    bits.WriteSingle(number);
                    break;
                case var text:
                    bits.WriteString((string?)text);
                    break;
            }
        }
    }
}
