using System.Buffers.Binary;

namespace Tarnvox.TestSupport;

/// <summary>A picture of a virtual display, read from its X window dump. Pixels count from the top left.</summary>
public sealed class Screenshot(byte[] dump)
{
    private const int PaletteEntryBytes = 12;

    // The places of the header's 32-bit fields.
    private const int HeaderSize = 0;
    private const int PixmapWidth = 4;
    private const int PixmapHeight = 5;
    private const int BytesPerLine = 12;
    private const int PaletteSize = 19;

    public int Width => Field(PixmapWidth);

    public int Height => Field(PixmapHeight);

    public Rect Whole => new(0, 0, Width, Height);

    /// <summary>Fewer colours than any screen with a line of text on it has.</summary>
    public bool IsBlank => Pixels(Whole).Distinct().Take(16).Count() < 16;

    public Color this[int x, int y]
    {
        get
        {
            var offset = Field(HeaderSize) + Field(PaletteSize) * PaletteEntryBytes + y * Field(BytesPerLine) + x * sizeof(uint);
            return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(offset)));
        }
    }

    public IEnumerable<Color> Pixels(Rect area) =>
        from y in Enumerable.Range((int)area.Y, (int)area.Height)
        from x in Enumerable.Range((int)area.X, (int)area.Width)
        select this[x, y];

    /// <summary>How many pixels of the area are close to a colour.</summary>
    public int Count(Color color, Rect area) => Pixels(area).Count(pixel => AreClose(pixel, color));

    private static bool AreClose(Color a, Color b) => Vector4.Distance(a.ToVector4(), b.ToVector4()) < 0.06f;

    private int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
}
