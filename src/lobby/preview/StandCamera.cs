namespace Tarnvox.Lobby;

/// <summary>Looks at a stand so that it fills a rectangle of the display, in the frames in which it is given one.</summary>
internal sealed class StandCamera(Camera camera) : Component
{
    public const float Pitch = 20;

    private const float Distance = 13;

    /// <summary>The room that the pedestal and the biggest tank need, as seen from here.</summary>
    private static readonly Vector2 Extent = new(6, 4.7f);

    private static readonly Vector3 Focus = new(0, 0.55f, 0);

    public void ShowIn(Rect window)
    {
        var pixelsPerUnit = MathF.Min(window.Width / Extent.X, window.Height / Extent.Y);
        camera.Enabled = pixelsPerUnit >= 1;
        if (camera.Enabled)
        {
            camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(Display.Height / pixelsPerUnit / 2 / Distance));
            camera.LensShift = window.Center / Display.Size * 2 - Vector2.One;
        }
    }

    protected override void OnCreate()
    {
        Transform.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        Transform.LocalPosition = Focus - Transform.Forward * Distance;
    }

    // Widgets are arranged after this, so a window on show switches it on again before anything is drawn.
    protected override void LateUpdate() => camera.Enabled = false;
}
