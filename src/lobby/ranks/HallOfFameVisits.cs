using System.Globalization;

namespace Tarnvox.Lobby;

/// <summary>The hall of fame opens by itself once a day, when there is a new champion to show.</summary>
public static class HallOfFameVisits
{
    private const string LastVisitKey = "HOFVIEW";

    public static void MarkToday() => KeyStore.SetString(LastVisitKey, StoredDate.Format(StoredDate.Today));

    /// <param name="champions">The newest day first.</param>
    public static bool IsDue(List<USERRANK>? champions) =>
        StoredDate.ParseDay(KeyStore.GetString(LastVisitKey)) != StoredDate.Today
        && champions is [var newest, ..]
        && DayOf(newest) == StoredDate.Today.AddDays(-1);

    /// <summary>Null when the row's number is no date.</summary>
    public static DateTime? DayOf(USERRANK row) =>
        DateTime.TryParseExact($"{row.gamedate}", "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : null;
}
