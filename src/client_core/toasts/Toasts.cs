namespace Tarnvox.ClientCore;

/// <summary>Shows every toast of the game, from two fixed pools. When a pool runs out, its oldest toast makes room.</summary>
public static class Toasts
{
    private const int NormalCount = 3;

    /// <summary>The last level-up shows four at once.</summary>
    private const int SmallCount = 4;

    private const int OverlayDepth = 40;

    private static Widget? _overlay;

    static Toasts() => Statics.OnReset(() => _overlay = null);

    public static Pool NormalPool => Filled(ToastTemplates.Normal, NormalCount);

    public static Pool SmallPool => Filled(ToastTemplates.Small, SmallCount);

    private static Widget Overlay => _overlay ??= Scenes.Persistent.Add(Canvas.Create(nameof(Toasts), OverlayDepth));

    /// <param name="root">What the toast is put under. Without one that is showing, it lies over every screen.</param>
    public static void ShowNotifyMessage(
        string locKey, Color contentsColor, float showPeriod, NotificationType pType,
        float scale = 1, float holdOffsetY = 0, SceneObject? root = null) =>
        Take(NormalPool, UICommonNotification.AllNotify, root)
            .Open(locKey, contentsColor, showPeriod, pType, scale, holdOffsetY, isSmall: false);

    /// <inheritdoc cref="ShowNotifyMessage"/>
    public static void ShowNotifyMessageSmall(
        string locKey, Color contentsColor, float showPeriod, NotificationType pType,
        float scale = 1, float holdOffsetY = 0, SceneObject? root = null) =>
        Take(SmallPool, UICommonNotification.AllNotifySmall, root)
            .Open(locKey, contentsColor, showPeriod, pType, scale, holdOffsetY, isSmall: true);

    /// <summary>Tells the player that there is no connection.</summary>
    public static void ShowDisconnected(SceneObject? root = null) =>
        ShowNotifyMessage("DISCONNECT_01", Theme.Gold, showPeriod: 1, NotificationType.LOCTEXT, root: root);

    private static UICommonNotification Take(Pool pool, IReadOnlyList<UICommonNotification> queue, SceneObject? root)
    {
        if (queue.Count >= pool.TotalCount)
        {
            queue[0].Close();
        }

        return pool.Spawn(root is { ActiveInHierarchy: true } ? root : Overlay).Require<UICommonNotification>();
    }

    // Topped up at every use, because a toast that is open when its scene ends is destroyed with it.
    private static Pool Filled(Template template, int count)
    {
        var pool = Pool.Of(template);
        while (pool.TotalCount < count)
        {
            pool.Preload();
        }

        return pool;
    }
}
