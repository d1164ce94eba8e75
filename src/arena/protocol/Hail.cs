namespace Tarnvox.Arena;

public static class ProtocolVersion
{
    public const int Current = 16;

    /// <summary>The version of a login that names none, and of a bot.</summary>
    public const int Unstated = 7;
}

/// <summary>What a client presents when it asks for a connection. The access string is a setting of both ends.</summary>
public readonly record struct Hail(string AccessString, int Version = ProtocolVersion.Current)
{
    public const string DefaultAccessString = "tarnvoxarenaio";

    public static Hail Default => new(DefaultAccessString);

    public static Hail Read(BitReader bits) => new(bits.ReadString(), bits.ReadInt32());

    public BitWriter Encode()
    {
        var bits = new BitWriter();
        bits.WriteString(AccessString);
        bits.WriteInt32(Version);
        return bits;
    }
}
