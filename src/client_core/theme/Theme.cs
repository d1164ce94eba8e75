namespace Tarnvox.ClientCore;

/// <summary>The colours, measures and surfaces that every screen shares.</summary>
public static class Theme
{
    public const float Corner = 16;
    public const float SmallCorner = 10;
    public const float Margin = 24;

    public static readonly Color Backdrop = Color.Hex(0x141A2E);
    public static readonly Color Panel = Color.Hex(0x232E50);
    public static readonly Color Row = Color.Hex(0x2B3A67);
    public static readonly Color Edge = Color.Hex(0x3A4A78);

    /// <summary>The one main action, gold, and the player's name.</summary>
    public static readonly Color Gold = Color.Hex(0xFFD940);

    public static readonly Color Amber = Color.Hex(0xFFB52E);

    /// <summary>Every other action.</summary>
    public static readonly Color Blue = Color.Hex(0x3D8BFF);

    /// <summary>Health and progress.</summary>
    public static readonly Color Green = Color.Hex(0x4BE08A);

    /// <summary>Danger and badges.</summary>
    public static readonly Color Red = Color.Hex(0xFF5A5F);

    /// <summary>Experience and fuel.</summary>
    public static readonly Color Cyan = Color.Hex(0x38E1FF);

    public static readonly Color Text = Color.White;
    public static readonly Color Quiet = Color.Hex(0x9FB0DC);

    /// <summary>Text on gold.</summary>
    public static readonly Color Ink = Color.Hex(0x3A2600);

    /// <summary>Lies over whatever a dialog interrupts.</summary>
    public static readonly Color Dim = Color.Hex(0x080B16, 0.72f);

    public static readonly PanelStyle CardStyle = new(Panel, Corner)
    {
        FillBottom = Color.Hex(0x1C2542),
        Edge = Edge,
        EdgeWidth = 2,
        Shadow = Color.Hex(0x060914, 0.4f),
        ShadowDrop = 4,
    };

    public static readonly PanelStyle RowStyle = new(Row, SmallCorner);

    /// <summary>A hollow: the track of a bar, the ground of a text field.</summary>
    public static readonly PanelStyle WellStyle = new(Color.Hex(0x0D1222), SmallCorner);

    /// <summary>A coloured surface, lit from above.</summary>
    public static PanelStyle Shaded(Color color, float radius) =>
        new(Color.Lerp(color, Color.White, 0.14f), radius) { FillBottom = Color.Lerp(color, Color.Black, 0.12f) };

    /// <summary>One frame's step of the quick glide with which widgets answer the pointer.</summary>
    internal static float Approach(float value, float goal)
    {
        const float Rate = 24;
        const float CloseEnough = 0.002f;
        return MathF.Abs(goal - value) < CloseEnough ? goal : float.Lerp(goal, value, MathF.Exp(-Rate * Time.UnscaledDeltaTime));
    }
}
