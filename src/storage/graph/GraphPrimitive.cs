namespace Tarnvox.Storage;

/// <summary>A value type that the format stores in place, with its code and its bytes.</summary>
internal sealed record GraphPrimitive(byte Code, Action<BinaryWriter, object> Write)
{
    private const int DateKindShift = 62;

    private static readonly Dictionary<Type, GraphPrimitive> All = new()
    {
        [typeof(bool)] = new(1, (output, value) => output.Write((bool)value)),
        [typeof(byte)] = new(2, (output, value) => output.Write((byte)value)),
        [typeof(double)] = new(6, (output, value) => output.Write((double)value)),
        [typeof(int)] = new(8, (output, value) => output.Write((int)value)),
        [typeof(long)] = new(9, (output, value) => output.Write((long)value)),
        [typeof(float)] = new(11, (output, value) => output.Write((float)value)),
        [typeof(DateTime)] = new(13, (output, value) => output.Write(Pack((DateTime)value))),
        [typeof(uint)] = new(15, (output, value) => output.Write((uint)value)),
        [typeof(ulong)] = new(16, (output, value) => output.Write((ulong)value)),
    };

    public static GraphPrimitive Byte => All[typeof(byte)];

    public static GraphPrimitive? Of(Type type) => All.GetValueOrDefault(type);

    /// <summary>The ticks as they stand, unconverted, under two bits for the kind.</summary>
    private static long Pack(DateTime time) => time.Ticks | ((long)time.Kind << DateKindShift);
}
