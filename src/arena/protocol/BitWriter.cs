using System.Text;

namespace Tarnvox.Arena;

/// <summary>Packs fields with no alignment, least significant bit first.</summary>
public sealed class BitWriter(int capacity = 32)
{
    // Every bit past BitLength is zero, so writing only has to set bits.
    private byte[] _bytes = new byte[capacity];

    public int BitLength { get; private set; }

    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, (BitLength + 7) / 8);

    /// <summary>The storage itself, which a receiver in this process shares instead of copying.</summary>
    internal byte[] Storage => _bytes;

    public BitReader ToReader() => new(_bytes, BitLength);

    public void Reset()
    {
        _bytes.AsSpan(0, Bytes.Length).Clear();
        BitLength = 0;
    }

    /// <summary>Writes the low <paramref name="count"/> bits of the value.</summary>
    public void WriteBits(ulong value, int count)
    {
        Reserve(count);
        while (count > 0)
        {
            int offset = BitLength & 7;
            int taken = Math.Min(8 - offset, count);
            _bytes[BitLength >> 3] |= (byte)((value & ((1ul << taken) - 1)) << offset);
            value >>= taken;
            count -= taken;
            BitLength += taken;
        }
    }

    public void WritePacketType(PacketType type) => WriteByte((int)type);

    public void WriteBool(bool value) => WriteBits(value ? 1ul : 0, 1);

    public void WriteByte(int value) => WriteBits((byte)value, 8);

    /// <summary>Sign-flag form, not two's complement: bit 7 is the sign and -1 is 0x80.</summary>
    public void WriteSmallInt(int value) => WriteByte(value >= 0 ? value & 0x7F : (-value - 1) | 0x80);

    public void WriteUid(int uid) => WriteBits((uint)uid, BitReader.UidBits);

    public void WriteInt32(int value) => WriteBits((uint)value, 32);

    public void WriteUInt32(uint value) => WriteBits(value, 32);

    public void WriteInt64(long value) => WriteBits((ulong)value, 64);

    public void WriteUInt64(ulong value) => WriteBits(value, 64);

    public void WriteSingle(float value) => WriteUInt32(BitConverter.SingleToUInt32Bits(value));

    public void WriteDouble(double value) => WriteUInt64(BitConverter.DoubleToUInt64Bits(value));

    public void WriteVector(Vector2 value)
    {
        WriteSingle(value.X);
        WriteSingle(value.Y);
    }

    /// <summary>A value in [-1, 1], in eight bits.</summary>
    public void WriteSignedFraction(float value) => WriteByte((int)((value + 1) * 0.5f * 255));

    public void WriteSignedFractions(Vector2 value)
    {
        WriteSignedFraction(value.X);
        WriteSignedFraction(value.Y);
    }

    /// <summary>A value in [0, 1], in eight bits.</summary>
    public void WriteUnitFraction(float value) => WriteByte((int)(value * 255));

    public void WriteAngle(float radians) => WriteSignedFraction(Angle.Wrap(radians) / MathF.PI);

    public void WriteString(string? text)
    {
        byte[] utf8 = string.IsNullOrEmpty(text) ? [] : Encoding.UTF8.GetBytes(text);
        int length = utf8.Length;
        for (; length >= 0x80; length >>= 7)
        {
            WriteByte(length | 0x80);
        }

        WriteByte(length);
        WriteBytes(utf8);
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        Reserve(bytes.Length * 8);
        if (BitLength % 8 == 0)
        {
            bytes.CopyTo(_bytes.AsSpan(BitLength / 8));
            BitLength += bytes.Length * 8;
            return;
        }

        foreach (byte value in bytes)
        {
            WriteByte(value);
        }
    }

    /// <summary>A 32-bit count, then each item.</summary>
    public void WriteList<T>(IReadOnlyList<T> items, Action<BitWriter, T> write)
    {
        WriteInt32(items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            write(this, items[i]);
        }
    }

    /// <summary>Copies the other buffer's bits, without the filler of its last byte.</summary>
    public void Append(BitWriter other)
    {
        int wholeBytes = other.BitLength / 8;
        WriteBytes(other.Bytes[..wholeBytes]);
        if (other.BitLength % 8 != 0)
        {
            WriteBits(other._bytes[wholeBytes], other.BitLength % 8);
        }
    }

    public void Pad() => WriteBits(0, -BitLength & 7);

    private void Reserve(int bits)
    {
        int needed = (BitLength + bits + 7) / 8;
        if (needed > _bytes.Length)
        {
            Array.Resize(ref _bytes, Math.Max(needed, _bytes.Length * 2));
        }
    }
}
