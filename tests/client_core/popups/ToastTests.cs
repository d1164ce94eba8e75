/*
 * Shows notifications through Toasts and reads the lists of open ones, checking how they stack,
 * time out and give back their places in the pools. Small and SmallTexts are evaluated afresh at
 * each use, so an assertion sees the state of that moment.
 */
namespace Tarnvox.ClientCore.Tests;

public sealed class ToastTests : EngineTest
{
    private static IReadOnlyList<UICommonNotification> Small => UICommonNotification.AllNotifySmall;

    private static IEnumerable<string> SmallTexts => Small.Select(toast => toast.LocText.ThisText.Text);

    [Fact]
    public void NewerToastsPushOlderOnesUpAndAFullPoolClosesItsOldest()
    {
        Toasts.ShowNotifyMessage("normal", Color.White, 60, NotificationType.KEYISTEXT);
        foreach (var text in "abcde")
        {
            Toasts.ShowNotifyMessageSmall($"{text}", Color.White, 60, NotificationType.KEYISTEXT, holdOffsetY: 260);
        }

        // The toasts last sixty seconds, so "a" can be gone after six only because the small pool
        // holds four.
        Run(6);
        Assert.Equal(["b", "c", "d", "e"], SmallTexts);
        // Height above the starting offset of 260, counted in toasts: the newest, "e", is at 0 and
        // the oldest, "b", at 3.
        var steps = Small.Select(toast => (toast.RTTrans.AnchoredPosition.Y - 260) / toast.RegionTrans.Size.Y);
        Assert.Equal([3, 2, 1, 0], steps.Select(step => MathF.Round(step, 2)));
        Assert.All(Small, toast => Assert.True(toast.RTTrans.DisplayRect.Max.Y < Display.Height));
        Assert.Single(UICommonNotification.AllNotify);

        UICommonNotification.ResetAllNotify();
        Assert.Empty(Small.Concat(UICommonNotification.AllNotify));
        Assert.Equal((0, 0), (Toasts.NormalPool.InUseCount, Toasts.SmallPool.InUseCount));
    }

    [Fact]
    public void AToastLeavesAfterItsTimeAndItsNextUseShowsNothingOfTheLast()
    {
        Toasts.ShowNotifyMessageSmall("UI_YES", Color.White, 2, NotificationType.LOCTEXT);
        Run(2.5);
        // Still listed half a second after its two seconds, since leaving takes time too.
        Assert.Equal(["Yes"], SmallTexts);
        RunUntil(() => Small.Count == 0, limitSeconds: 0.5);

        Toasts.ShowNotifyMessageSmall("Copied", Color.White, 0, NotificationType.KEYISTEXT);
        // Refreshing the texts would bring back "Yes" if the reused toast had kept the key UI_YES.
        LocalizeTMPText.LocalizeChange();
        Assert.Equal(["Copied"], SmallTexts);
        RunUntil(() => Small.Count == 0, limitSeconds: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ToastsWhoseScreenGoesAwayGiveUpTheirPlaces(bool destroyed)
    {
        var screen = Place(Canvas.Create("Title", 0));
        var capacity = Toasts.SmallPool.TotalCount;
        for (var i = 0; i < capacity; i++)
        {
            Toasts.ShowNotifyMessageSmall("old", Color.White, 1, NotificationType.KEYISTEXT, root: screen);
        }

        (destroyed ? screen.Destroy : new Action(() => screen.Active = false))();
        // The pool is used up, so this toast must get a place given up by those on the lost
        // screen; the pool may not grow instead.
        Toasts.ShowNotifyMessageSmall("new", Color.White, 1, NotificationType.KEYISTEXT, root: screen);
        Assert.Equal(["new"], SmallTexts);
        Assert.True(Small[0].Object.ActiveInHierarchy);
        Assert.Equal(capacity, Toasts.SmallPool.TotalCount);
    }
}
