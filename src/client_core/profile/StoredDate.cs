using System.Globalization;

namespace Tarnvox.ClientCore;

/// <summary>
/// A local date as the profile and the key store keep it: the decimal text of a 64-bit value whose top bit is set and
/// whose low 62 bits count the ticks of its UTC moment.
/// </summary>
public static class StoredDate
{
    public const string None = "0";

    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static DateTime Now => Time.Clock.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static string Format(DateTime local)
    {
        var offset = Time.Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return (LocalMark | (local.Ticks - offset.Ticks) & TicksMask).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The local date and time; null for <see cref="None"/> and for any text that is not a stored date.</summary>
    public static DateTime? Parse(string? text)
    {
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var value)
            || value >= 0
            || (value & TicksMask) > DateTime.MaxValue.Ticks)
        {
            return null;
        }

        return TimeZoneInfo.ConvertTimeFromUtc(new DateTime(value & TicksMask, DateTimeKind.Utc), Time.Clock.LocalTimeZone);
    }

    /// <summary>
    /// A day that was stored as its midnight. The nearest midnight counts: read one time zone further west, the moment
    /// itself lies in the day before.
    /// </summary>
    public static DateTime? ParseDay(string? text) =>
        Parse(text) is { } moment && moment.Date < DateTime.MaxValue.Date ? moment.AddHours(12).Date : null;
}
