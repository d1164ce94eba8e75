/*
 * Makes damaged copies of messages and files for robustness tests, with all choices drawn from one
 * seeded Random, so the same calls in the same order repeat the same damage. Damage copies the
 * input, then lets PickSpot choose a place and Injure hurt it there, until the dice stop and the
 * copy differs from the input. SendDamagedMessage encodes a valid message of a random kind,
 * damages it and sends it through the pilot's own client.
 */
using System.Text;

namespace Tarnvox.Pilot;

/// <summary>Damages sound messages and files, mostly so little that they get past the first check.</summary>
public sealed class Vandal(int seed)
{
    /// <summary>
    /// Floats are kept as their bit patterns, so one 32-bit overwrite serves both integer and float
    /// fields.
    /// </summary>
    private static readonly int[] ExtremeWords =
    [
        0, 1, -1, byte.MaxValue, ushort.MaxValue, 100_000_000, int.MaxValue, int.MinValue,
        .. new[] { float.NaN, float.PositiveInfinity, float.MaxValue, float.MinValue, 1e9f }.Select(
            BitConverter.SingleToInt32Bits),
    ];

    private static readonly string[] ExtremeNumerals =
        ["0", "-1", "255", "99991332", "2147483647", "-2147483648", "9223372036854775807", "1e38", "null", "[]"];

    public Random Dice { get; } = new(seed);

    public T AnyOf<T>(IReadOnlyList<T> choices) => choices[Dice.Next(choices.Count)];

    /// <summary>A copy with one injury, or now and then several.</summary>
    public byte[] Damage(ReadOnlySpan<byte> sound)
    {
        // Some injuries edit the array in place, so the caller's bytes must be copied first, and
        // they are still needed for the comparison below.
        byte[] bytes = [.. sound];
        do
        {
            // Empty input, or a copy that an earlier round cut to nothing, has no spot to pick, so
            // it gets one random byte.
            bytes = bytes.Length == 0 ? [(byte)Dice.Next()] : Injure(bytes, PickSpot(bytes));
        }
        while (Dice.Next(4) == 0 || sound.SequenceEqual(bytes));

        return bytes;
    }

    public BitWriter Damage(BitWriter sound)
    {
        var bits = new BitWriter();
        bits.WriteBytes(Damage(sound.Bytes));
        return bits;
    }

    /// <summary>Sends the room a damaged copy of something that this pilot might have sent.</summary>
    public void SendDamagedMessage(ScriptedPilot sender, bool mayLogIn)
    {
        // The sender must have logged in already, since its uid goes into most of the messages.
        int uid = sender.View.Login!.Value.Uid;
        // The upper bound is exclusive: with 7 the last arm cannot be reached, so no login is
        // sent.
        var sound = Dice.Next(mayLogIn ? 8 : 7) switch
        {
            0 => BattleMessage.Encode(new MoveMessage(uid, 1, 1, 1)),
            1 => BattleMessage.Encode(new TurretMoveMessage(uid, 1)),
            2 => BattleMessage.Encode(new FireRequest(uid)),
            3 => BattleMessage.Encode(new DashRequest(uid)),
            4 => BattleMessage.Encode(new TopRankRequest(uid)),
            5 => BattleMessage.Encode(new PlayerNameRequest([1, 2, 3])),
            6 => BattleMessage.Encode(new PathAnswer(Dice.Next(30), [Vector2.One, Vector2.Zero])),
            _ => BattleMessage.Encode(new LoginRequest("x", 1, 1, 1, Resurrection: new() { curLEVEL = 5 })),
        };
        sender.Client.SendMessage(Damage(sound), Route.Unordered);
    }

    private static bool IsDigit(byte value) => char.IsAsciiDigit((char)value);

    /// <summary>Anywhere but in a long run of zeros, which is most of a database.</summary>
    private int PickSpot(byte[] bytes)
    {
        const int LongRun = 16;
        const int MostTries = 50;
        int at = Dice.Next(bytes.Length);
        // The index found is the number of zeros from the spot to the next other byte, so 3 is
        // accepted and 17 is rolled again. The cap on tries ends the search when nearly everything
        // is zero.
        for (int tries = 0; tries < MostTries && bytes.AsSpan(at).IndexOfAnyExcept((byte)0) > LongRun; tries++)
        {
            at = Dice.Next(bytes.Length);
        }

        return at;
    }

    private byte[] Injure(byte[] bytes, int at)
    {
        // The injured stretch is one to four bytes, clipped at the end of the array.
        int end = Math.Min(bytes.Length, at + Dice.Next(1, 5));
        switch (Dice.Next(10))
        {
            case 0:
                return bytes[..at];
            case 1:
                // Cuts the stretch out or repeats it: with 10 bytes, at 4 and end 6, the result
                // has 8 or 12.
                return Dice.Next(2) == 0 ? [.. bytes[..at], .. bytes[end..]] : [.. bytes[..end], .. bytes[at..]];
            case 2:
                Dice.NextBytes(bytes.AsSpan(at..(Dice.Next(4) == 0 ? bytes.Length : end)));
                return bytes;
            case 3 or 4:
                bytes[at] ^= (byte)(1 << Dice.Next(8));
                return bytes;
            // With no digit from the spot onward this case does not match, and the default
            // overwrites a word instead. A spot inside a number replaces just the digits from
            // there on.
            case 5 or 6 when Array.FindIndex(bytes, at, IsDigit) is >= 0 and var first:
                int digits = bytes.Skip(first).TakeWhile(IsDigit).Count();
                return [.. bytes[..first], .. Encoding.ASCII.GetBytes(AnyOf(ExtremeNumerals)), .. bytes[(first + digits)..]];
            default:
                // The fields of a message may begin at any bit.
                OverwriteWord(bytes, at * 8 + (Dice.Next(2) == 0 ? 0 : Dice.Next(8)), AnyOf(ExtremeWords));
                return bytes;
        }
    }

    private static void OverwriteWord(byte[] bytes, int firstBit, int word)
    {
        // Bits go lowest first within each byte, and those past the end are dropped. From bit 12,
        // the word's low four bits fill the upper half of byte 1.
        for (int bit = firstBit; bit < Math.Min(firstBit + 32, bytes.Length * 8); bit++, word >>= 1)
        {
            bytes[bit / 8] = (byte)((bytes[bit / 8] & ~(1 << (bit % 8))) | ((word & 1) << (bit % 8)));
        }
    }
}
