namespace Tarnvox.Services;

/// <summary>Keeps reminders, and shows each when it is due. No call reports a failure.</summary>
public interface INotificationService
{
    /// <summary>Replaces the reminder with the same id, if there is one.</summary>
    void Schedule(Reminder reminder);

    void Cancel(int id);

    void CancelAll();
}

public sealed record Reminder(
    int Id, string Title, string Text, string SmallIcon, DateTimeOffset FireTime, ReminderChannel Channel);

public sealed record ReminderChannel(string Id, string Name, string Description, int Importance, bool Lights, bool Vibration);
