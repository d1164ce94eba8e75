/*
 * Decodes a bit-packed message from a byte array, least significant bit first and without
 * alignment. The typed reads come down to ReadBits, which advances one shared position, so callers
 * must read fields in exactly the order they were written. Require compares each request with the
 * bits left before the position moves. The array is used in place, so its owner must not change it
 * while reading goes on.
 */
using System.Text;

namespace Tarnvox.Arena;

/// <summary>
/// Reads what <see cref="BitWriter"/> writes. The bytes come from a peer, so a field or a count that runs past the end
/// throws <see cref="InvalidDataException"/> before anything is allocated for it.
/// </summary>
public class BitReader(byte[] bytes, int bitLength)
{
    public const int UidBits = 9;

    private const int MaxLengthBytes = 5;

    private int _position;

    public BitReader(byte[] bytes)
        : this(bytes, bytes.Length * 8)
    {
    }

    /// <summary>
    /// The bit length can be smaller than the array, since a writer's storage usually has spare
    /// room behind its last bit.
    /// </summary>
    public int RemainingBits => bitLength - _position;

    public ulong ReadBits(int count)
    {
        Require(count);
        ulong value = 0;
        // Each pass takes what the current byte still holds. Nine bits from position 6 come as two
        // bits, then seven from the next byte, placed above the first two.
        for (int done = 0; done < count;)
        {
            int offset = _position & 7;
            int taken = Math.Min(8 - offset, count - done);
            value |= (ulong)((bytes[_position >> 3] >> offset) & ((1 << taken) - 1)) << done;
            done += taken;
            _position += taken;
        }

        return value;
    }

    public PacketType ReadPacketType() => (PacketType)ReadByte();

    public bool ReadBool() => ReadBits(1) != 0;

    public byte ReadByte() => (byte)ReadBits(8);

    public int ReadSmallInt()
    {
        int stored = ReadByte();
        // Bit 7 marks a negative number stored as its distance below -1: 0x80 reads as -1 and 0xFF
        // as -128.
        return stored < 0x80 ? stored : -((stored & 0x7F) + 1);
    }

    public int ReadUid() => (int)ReadBits(UidBits);

    public int ReadInt32() => (int)ReadBits(32);

    public uint ReadUInt32() => (uint)ReadBits(32);

    public long ReadInt64() => (long)ReadBits(64);

    public ulong ReadUInt64() => ReadBits(64);

    public float ReadSingle() => BitConverter.UInt32BitsToSingle(ReadUInt32());

    public double ReadDouble() => BitConverter.UInt64BitsToDouble(ReadUInt64());

    public Vector2 ReadVector() => new(ReadSingle(), ReadSingle());

    /// <summary>
    /// Byte 127 gives exactly 0 and 255 gives 1, but byte 0 gives -127/128, so -1 is never
    /// returned.
    /// </summary>
    public float ReadSignedFraction() => (ReadUnitFraction() - 0.5f) * 2;

    public Vector2 ReadSignedFractions() => new(ReadSignedFraction(), ReadSignedFraction());

    /// <summary>Never exactly 0: the smallest value reads as 1/256.</summary>
    public float ReadUnitFraction() => (ReadByte() + 1) / 256f;

    public float ReadAngle() => ReadSignedFraction() * MathF.PI;

    public string ReadString()
    {
        // Seven bits per byte, lowest group first: 0xAC 0x02 is 44 + (2 << 7) = 300. Five groups
        // can reach 35 bits, which an int could not hold.
        long length = 0;
        for (int group = 0; group < MaxLengthBytes; group++)
        {
            byte next = ReadByte();
            length |= (long)(next & 0x7F) << (7 * group);
            if (next < 0x80)
            {
                return length == 0 ? "" : Encoding.UTF8.GetString(ReadBytes(length));
            }
        }

        throw new InvalidDataException("A text's length never ends.");
    }

    public byte[] ReadBytes(long count)
    {
        Require(count * 8);
        var result = new byte[count];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = ReadByte();
        }

        return result;
    }

    /// <summary>Replaces the list's content with a counted run of items, each of which takes a byte or more.</summary>
    public List<T> ReadList<T>(List<T> into, Func<BitReader, T> read) => ReadItems(into, ReadUInt32(), read);

    public List<T> ReadItems<T>(List<T> into, long count, Func<BitReader, T> read)
    {
        into.Clear();
        // With at least a byte per item, a count above the remaining bytes cannot be honest and
        // fails before the loop. The list is already empty by then.
        Require(count * 8);
        for (int i = 0; i < count; i++)
        {
            into.Add(read(this));
        }

        return into;
    }

    private void Require(long bits)
    {
        if (bits > RemainingBits)
        {
            throw new InvalidDataException("The message is shorter than its fields.");
        }
    }
}
