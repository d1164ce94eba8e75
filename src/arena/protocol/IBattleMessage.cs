namespace Tarnvox.Arena;

/// <summary>
/// A message that either end can send. Each also has a static <c>Read</c>, which starts behind the type byte and fills
/// lists that the caller owns, so that steady traffic allocates nothing to be understood.
/// </summary>
public interface IBattleMessage
{
    Route Route { get; }

    /// <summary>A guess in bytes that saves the buffer from growing.</summary>
    static virtual int UsualSize => 32;

    /// <summary>Writes the type byte and the fields.</summary>
    void Write(BitWriter bits);
}

public enum Delivery
{
    UnreliableSequenced,
    ReliableUnordered,
    ReliableSequenced,
    ReliableOrdered,
}

/// <summary>How a message travels. Within the process the channel is its priority, lowest first.</summary>
public readonly record struct Route(Delivery Method, int Channel = 0)
{
    public static Route Unordered => new(Delivery.ReliableUnordered);

    /// <summary>Most of the room's messages go in order on the channel that has their type's number.</summary>
    public static Route Ordered(PacketType channel) => new(Delivery.ReliableOrdered, (int)channel);
}

public static class BattleMessage
{
    public static BitWriter Encode<T>(in T message)
        where T : IBattleMessage
    {
        var bits = new BitWriter(T.UsualSize);
        message.Write(bits);
        return bits;
    }
}
