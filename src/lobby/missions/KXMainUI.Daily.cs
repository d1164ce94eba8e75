namespace Tarnvox.Lobby;

// The day's first visit, and the reminders that ask for the next.
public sealed partial class KXMainUI
{
    private const int NextDayReminder = 1;
    private const int ThirdDayReminder = 2;

    /// <summary>Schedules both reminders anew, with their two texts in either order.</summary>
    public static void SetLocalPush()
    {
        CancelLocalPush();
        var (first, second) = Rng.Range(0, 2) == 0 ? ("PUSH_01", "PUSH_02") : ("PUSH_02", "PUSH_01");
        var title = Phrases.Get("TITLE");
        LocalNotification.SendNotification(NextDayReminder, TimeSpan.FromDays(1), title, Phrases.Get(first));
        LocalNotification.SendNotification(ThirdDayReminder, TimeSpan.FromDays(3), title, Phrases.Get(second));
    }

    public static void CancelLocalPush()
    {
        LocalNotification.ClearNotifications();
        LocalNotification.CancelNotification(NextDayReminder);
        LocalNotification.CancelNotification(ThirdDayReminder);
    }

    /// <summary>Opens the daily reward unless today's was collected. A missed day starts its chain again.</summary>
    public void CheckDailyReward()
    {
        if (!DailyChain.IsDue)
        {
            return;
        }

        DailyChain.RestartIfBroken();
        OpenPopup(KXPOPUP.DAILYREWARD);
        if (Preference.Reminders.IsOn)
        {
            SetLocalPush();
        }
    }
}
