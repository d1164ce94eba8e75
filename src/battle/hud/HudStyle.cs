namespace Tarnvox.Battle;

/// <summary>What the HUD's widgets share.</summary>
internal static class HudStyle
{
    public const float Margin = 16;

    /// <summary>Dark enough for white text on any floor, and clear enough to show a tank behind it.</summary>
    public static readonly PanelStyle Plate = new(Theme.Backdrop.WithAlpha(0.92f), Theme.Corner)
    {
        Edge = Color.White.WithAlpha(0.14f),
        EdgeWidth = 1.5f,
    };

    public static readonly PanelStyle Pill = Plate with { Radius = PanelStyle.Round };

    /// <summary>The stars of the first three places.</summary>
    public static readonly string[] PlaceStars = ["icons/star_gold", "icons/star_silver", "icons/star_bronze"];

    /// <summary>Anchors a widget at a share of its parent, from the bottom left.</summary>
    public static void AnchorAt(this Widget widget, Vector2 share) =>
        widget.Place = widget.Place with { AnchorMin = share, AnchorMax = share };

    /// <summary>Puts a widget, whose parent fills the display, over a point of the field.</summary>
    public static void Follow(this Widget widget, Camera camera, Vector3 point) =>
        widget.AnchorAt(camera.WorldToViewport(point).AsVector2());
}
