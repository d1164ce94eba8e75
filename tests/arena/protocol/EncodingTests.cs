/*
 * Pins down the bit encodings that messages are built from: small integers, fractions, angles,
 * strings and appended buffers. The tests write through Written, then compare the raw bytes, the
 * values read back, or both. The last test gives the readers lengths that the data cannot satisfy.
 */
namespace Tarnvox.Arena.Tests;

public sealed class EncodingTests
{
    /// <summary>
    /// The top bit marks a negative number and the low seven hold its complement: -1 becomes 0x80 +
    /// 0 and -128 becomes 0x80 + 127. Larger values lose their high bits, so 200 reads as 200 - 128
    /// = 72.
    /// </summary>
    [Theory]
    [InlineData(-1, 0x80, -1)]
    [InlineData(-128, 0xFF, -128)]
    [InlineData(127, 0x7F, 127)]
    [InlineData(200, 0x48, 72)]
    public void SmallIntegersCarryASignFlag(int value, byte stored, int read)
    {
        var bits = Written(bits => bits.WriteSmallInt(value));

        Assert.Equal([stored], bits.Bytes.ToArray());
        Assert.Equal(read, bits.ToReader().ReadSmallInt());
    }

    [Fact]
    public void FractionsTruncateAndReadBackOneStepUp()
    {
        var bits = Written(bits =>
        {
            bits.WriteUnitFraction(0);
            bits.WriteUnitFraction(1);
            bits.WriteAngle(MathF.PI / 2 - MathF.Tau);
            bits.WriteAngle(MathF.PI);
        });
        var reader = bits.ToReader();

        // Writing scales by 255 and truncates; reading takes (stored + 1) / 256. The first angle
        // wraps to a quarter turn, 0.75 of the range from -π to π: 191.25 is stored as 191 and
        // reads as 192 / 256 = 0.75. Zero comes back as 1/256.
        Assert.Equal([0, 255, 191, 255], bits.Bytes.ToArray());
        Assert.Equal(
            [1 / 256f, 1, MathF.PI / 2, MathF.PI],
            new[] { reader.ReadUnitFraction(), reader.ReadUnitFraction(), reader.ReadAngle(), reader.ReadAngle() });
    }

    [Fact]
    public void AppendingCopiesNoFillerAndAReusedBufferKeepsNoOldBits()
    {
        // Fills the buffer with ones first, so that bits left over after Reset would show up in
        // the uid.
        var inner = Written(bits => bits.WriteUInt64(ulong.MaxValue));
        inner.Reset();
        inner.WriteUid(0x101);
        string text = new('é', 100);

        var reader = Written(bits =>
        {
            bits.WriteBool(true);
            bits.Append(inner);
            bits.WriteString(text);
        }).ToReader();

        // One flag, nine uid bits without the seven that would fill its second byte, a two-byte
        // length because 200 exceeds seven bits, and 100 letters of two bytes each.
        Assert.Equal(1 + 9 + 16 + 1600, reader.RemainingBits);
        Assert.Equal((true, 0x101, text), (reader.ReadBool(), reader.ReadUid(), reader.ReadString()));
    }

    /// <summary>
    /// As string lengths these are int.MaxValue with one byte behind it, a number that does not end
    /// within five bytes, and 5 with nothing behind it. As a 32-bit item count, the first two begin
    /// with all ones and the third is too short.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF0741")]
    [InlineData("FFFFFFFFFFFF")]
    [InlineData("05")]
    public void ALengthBeyondTheMessageIsRefused(string hex)
    {
        byte[] bytes = Convert.FromHexString(hex);

        Assert.Throws<InvalidDataException>(() => new BitReader(bytes).ReadString());
        Assert.Throws<InvalidDataException>(() => ItemDroppedMessage.Read(new BitReader(bytes), []));
    }

    private static BitWriter Written(Action<BitWriter> write)
    {
        var bits = new BitWriter(capacity: 1);
        write(bits);
        return bits;
    }
}
