namespace Tarnvox.Engine;

/// <summary>A perspective view of the scene, along its object's forward axis.</summary>
public sealed class Camera : View
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 38;

    /// <summary>
    /// On a display narrower than this width to height, the view keeps the width that it has at this ratio and grows
    /// taller instead, so that a tall window shows no less from side to side. Zero lets the width shrink.
    /// </summary>
    public float NarrowestAspect { get; set; }

    /// <summary>The vertical field of view that is drawn on this display, in degrees.</summary>
    public float ShownFieldOfView => Display.Aspect >= NarrowestAspect
        ? FieldOfView
        : float.RadiansToDegrees(2 * MathF.Atan(HalfHeight(FieldOfView) * NarrowestAspect / Display.Aspect));

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 200;

    /// <summary>Fills the display first. Without it, the views below show through.</summary>
    public Color? Background { get; set; }

    public int LayerMask { get; set; } = ~(Layers.Mask(Layers.UI) | Layers.Mask(Layers.Debug));

    /// <summary>Where on the display the forward axis lands, -1 to 1 from the middle. The perspective stays as it is.</summary>
    public Vector2 LensShift { get; set; }

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(ShownFieldOfView), Display.Aspect, Near, Far)
        * Matrix4x4.CreateTranslation(new Vector3(LensShift, 0));

    /// <summary>x and y run 0 to 1 from the display's bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewMatrix * ProjectionMatrix);
        return new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, clip.W);
    }

    /// <summary>The line of sight through a point in display pixels.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var halfHeight = HalfHeight(ShownFieldOfView);
        var offset = (pixel / Display.Size * 2 - Vector2.One - LensShift) * new Vector2(Display.Aspect, 1) * halfHeight;
        return new Ray(Transform.Position, Vector3.Transform(Vector3.Normalize(new Vector3(offset, 1)), Transform.Rotation));
    }

    private static float HalfHeight(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
}
