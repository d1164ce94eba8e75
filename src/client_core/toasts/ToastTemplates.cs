/*
 * Builds the normal and the small toast template from one layout. A region of no width, anchored
 * at a point, holds the plate. The notification moves and scales the region while the animator
 * poses only the plate, so the queue's movement and the entrance don't overwrite each other.
 */
namespace Tarnvox.ClientCore;

/// <summary>How toasts look and move.</summary>
internal static class ToastTemplates
{
    private const float Gap = 6;
    private const float OpenSeconds = 0.35f;
    private const float CloseSeconds = 0.4f;
    private const float SlideDistance = 28;
    private const float OpeningScale = 0.8f;

    private static readonly PanelStyle Plate =
        new(Theme.Backdrop, Theme.Corner) { Edge = Theme.Edge, EdgeWidth = 2 };

    public static Template Normal { get; } = new("Toast", () => Build(anchorY: 0.5f, height: 76, fontSize: 24, Plate));

    /// <summary>
    /// It rests low, so that the battle's notices, which are raised by 260, clear the tank and stack below the top.
    /// </summary>
    public static Template Small { get; } = new(
        "SmallToast", () => Build(anchorY: 0.3f, height: 40, fontSize: 20, Plate with { Radius = PanelStyle.Round }));

    private static Widget Build(float anchorY, float height, float fontSize, PanelStyle style)
    {
        var anchor = new Vector2(0.5f, anchorY);
        var plate = new ToastPlate(height, fontSize, style);
        // The height is also the step by which older toasts are pushed up: 76 + 6 = 82 for a
        // normal toast, 46 for a small one.
        var region = new Widget(At.Size(0, height + Gap) with { AnchorMin = anchor, AnchorMax = anchor })
        {
            IgnoresPointer = true,
            Items = [plate],
        };
        region.Add(new Animator(
            new(UIPopupDlg.OpenTrigger, OpenSeconds, t => Pose(plate, alpha: Ease.OutCubic(t), arrived: Ease.OutBack(t))),
            new(UICommonNotification.CloseTrigger, CloseSeconds, t => plate.Alpha = 1 - Ease.InQuad(t))));
        region.Add(new UICommonNotification
        {
            RTTrans = region,
            RegionTrans = region,
            Plate = plate,
            LocImage = plate.Picture.Add(new LocalizeImage()),
            LocText = plate.Text.Add(new LocalizeTMPText()),
        });
        return region;
    }

    /// <summary>
    /// Ease.OutBack runs past 1 before it settles, so the plate briefly grows beyond full size and
    /// rises above its rest; at 0 it stands 28 below, at scale 0.8.
    /// </summary>
    private static void Pose(Widget plate, float alpha, float arrived)
    {
        plate.Alpha = alpha;
        plate.Scale = float.Lerp(OpeningScale, 1, arrived);
        plate.AnchoredPosition = new Vector2(0, (arrived - 1) * SlideDistance);
    }
}
