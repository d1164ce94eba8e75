/*
 * Holds a colour as four floats and converts it to and from hex text, HSV and packed pixels.
 * Arithmetic goes through Vector4, alpha included, and leaves channels unclamped; only
 * ToPremultiplied forces them into range, as a byte can hold no more.
 */
namespace Tarnvox.Engine;

/// <summary>A colour with channels from 0 to 1; its alpha is straight, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Transparent black, so blending towards it darkens as well as fades: halfway from White, all
    /// four channels are 0.5. WithAlpha fades without darkening.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string text) => text is ['#', ..] && text.Length is 7 or 9
        ? Hex(Convert.ToUInt32(text[1..7], 16), text.Length == 9 ? Convert.ToByte(text[7..], 16) / 255f : 1)
        : throw new FormatException($"\"{text}\" is not a colour of the form #RRGGBB.");

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    /// <summary>
    /// Hue is in whole turns from 0 up, where 1 is red again; % would keep the sign of a negative
    /// one.
    /// </summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            var sector = (offset + hue * 6) % 6;
            // The clamped part is how far the channel drops from value. At hue 0, red has sector
            // 5, so min(5, -1) clamps to 0 and it stays full; green (3) and blue (1) give 1 and
            // drop to value * (1 - saturation).
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var chroma = value - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here also keeps black from dividing by a value of 0.
        if (chroma == 0)
        {
            return (0, 0, value);
        }

        // The largest channel picks the third of the wheel, and the other two place the hue within
        // it. For (1, 0, 0.5) the sector is -0.5, which Repeat turns into hue 0.917.
        var sector = value == R ? (G - B) / chroma : value == G ? (B - R) / chroma + 2 : (R - G) / chroma + 4;
        return (Maths.Repeat(sector / 6, 1), chroma / value, value);
    }

    /// <summary>From -1 to 1: darker and cooler, or lighter and warmer, as a painter would shade.</summary>
    public Color Shaded(float amount) =>
        Lerp(this, amount < 0 ? this * new Color(0.08f, 0.1f, 0.3f) : new Color(1, 0.99f, 0.94f, A), MathF.Abs(amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>As a pixel or vertex holds it: premultiplied, one byte a channel, red lowest.</summary>
    public uint ToPremultiplied()
    {
        // The half makes the cast below round to nearest: white at alpha 0.5 gives 127.5 + 0.5 =
        // 128 in all four bytes. Full channels reach 255.5 and still cut to 255.
        var bytes = Vector4.Clamp(new Vector4(R, G, B, 1) * A, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
