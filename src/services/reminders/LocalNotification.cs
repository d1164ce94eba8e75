namespace Tarnvox.Services;

/// <summary>Schedules and cancels the reminders that call the player back.</summary>
public static class LocalNotification
{
    private const string SmallIcon = "notify_icon_small";
    private const int DefaultImportance = 3;

    private static ReminderChannel? _notiChannel;

    static LocalNotification() => Statics.OnReset(() =>
    {
        Service = null;
        ShowToast = null;
        _notiChannel = null;
    });

    public static INotificationService? Service { get; set; }

    /// <summary>How the game shows a due reminder's text itself, where the system can't.</summary>
    public static Action<string>? ShowToast { get; set; }

    /// <summary>The first reminder of a run decides the lights and the vibration of them all.</summary>
    public static int SendNotification(
        int id, long delayMs, string title, string message, bool vibrate = true, bool lights = true)
    {
        _notiChannel ??= new ReminderChannel(
            "reminder_channel1", "Reminder Channel", "Reminder notifications", DefaultImportance, lights, vibrate);
        var fireTime = Time.Clock.GetLocalNow().AddMilliseconds(delayMs);
        Service?.Schedule(new Reminder(id, title, message, SmallIcon, fireTime, _notiChannel));
        return id;
    }

    public static int SendNotification(
        int id, TimeSpan delay, string title, string message, bool vibrate = true, bool lights = true) =>
        SendNotification(id, (long)delay.TotalMilliseconds, title, message, vibrate, lights);

    /// <returns>The random id that the reminder was given.</returns>
    public static int SendNotification(TimeSpan delay, string title, string message, bool vibrate = true, bool lights = true) =>
        SendNotification(Rng.Range(0, int.MaxValue), delay, title, message, vibrate, lights);

    public static void CancelNotification(int id) => Service?.Cancel(id);

    public static void ClearNotifications() => Service?.CancelAll();
}
