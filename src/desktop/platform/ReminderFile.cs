/*
 * Holds pending reminders in a list backed by a JSON file, which is read at creation and rewritten
 * when a reminder is added or removed. Update looks for one that is due, starts a routine to show
 * it and drops it from list and file. The routine asks the operating system first and falls back
 * to a toast in the game.
 */
using System.Text.Json;
using Tarnvox.Services;

namespace Tarnvox.Desktop;

/// <summary>Keeps the reminders in the data folder, and shows each that falls due while the game runs.</summary>
internal sealed class ReminderFile(IOperatingSystem system) : Component, INotificationService
{
    private readonly SaveFile _file = new("reminders.json");
    private List<Reminder> _waiting = [];

    public void Schedule(Reminder reminder)
    {
        // Scheduling an Id again replaces the reminder that waits under it.
        _waiting.RemoveAll(other => other.Id == reminder.Id);
        _waiting.Add(reminder);
        Save();
    }

    public void Cancel(int id) => Remove(reminder => reminder.Id == id);

    public void CancelAll() => Remove(_ => true);

    protected override void OnCreate()
    {
        // One that fell due while the game was closed has nobody left to call back.
        var now = Time.Clock.GetUtcNow();
        _waiting = _file.Read(bytes => Parse(bytes).FindAll(kept => kept.FireTime > now)) ?? [];
    }

    protected override void Update()
    {
        for (var i = 0; i < _waiting.Count; i++)
        {
            if (_waiting[i].FireTime <= Time.Clock.GetUtcNow())
            {
                StartRoutine(Show(_waiting[i]));
                Cancel(_waiting[i].Id);
                // The removal has shifted the list under the index, so the scan stops; another due
                // reminder is left to the next Update.
                return;
            }
        }
    }

    private static List<Reminder> Parse(byte[] bytes) => JsonSerializer.Deserialize<List<Reminder>>(bytes) ?? [];

    private IEnumerator<Wait> Show(Reminder reminder)
    {
        var shown = system.Notify(reminder.Title, reminder.Text);
        yield return Wait.Until(() => shown.IsCompleted);
        if (!shown.Result)
        {
            LocalNotification.ShowToast?.Invoke(reminder.Text);
        }
    }

    private void Remove(Predicate<Reminder> matches)
    {
        if (_waiting.RemoveAll(matches) > 0)
        {
            Save();
        }
    }

    private void Save() => _file.Write(() => JsonSerializer.SerializeToUtf8Bytes(_waiting));
}
