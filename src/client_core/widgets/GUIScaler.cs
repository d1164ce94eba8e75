namespace Tarnvox.ClientCore;

/// <summary>
/// Scales what is drawn directly in pixels, between <see cref="Begin"/> and <see cref="End"/>, to the
/// display's density.
/// </summary>
public static class GUIScaler
{
    /// <summary>The dots per inch at which the scale is 1.</summary>
    private const float BASE_SCALE = 160;

    private static bool initialized;
    private static bool scaling;
    private static Vector3 guiScale = Vector3.One;
    private static Matrix4x4 restoreMatrix = Matrix4x4.Identity;

    static GUIScaler() => Statics.OnReset(() => initialized = scaling = false);

    /// <summary>What such drawing multiplies its points by.</summary>
    public static Matrix4x4 Matrix { get; private set; } = Matrix4x4.Identity;

    public static void Initialize() => Initialize(Display.Dpi / BASE_SCALE);

    /// <summary>Only the first call counts. A scale of 0, as from an unknown density, means no scaling.</summary>
    public static void Initialize(float scale)
    {
        if (!initialized && scale != 0)
        {
            guiScale = new Vector3(scale);
            scaling = true;
        }

        initialized = true;
    }

    public static void Begin()
    {
        Initialize();
        if (scaling)
        {
            restoreMatrix = Matrix;
            Matrix = Matrix4x4.CreateScale(guiScale) * Matrix;
        }
    }

    public static void End()
    {
        if (scaling)
        {
            Matrix = restoreMatrix;
        }
    }
}
