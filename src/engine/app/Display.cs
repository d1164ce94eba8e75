namespace Tarnvox.Engine;

/// <summary>The drawing surface, in pixels, with its origin at the bottom left.</summary>
public static class Display
{
    /// <summary>The size that the interface is laid out for.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    static Display() => Statics.OnReset(() => Size = ReferenceSize);

    public static event Action? Resized;

    public static Vector2 Size { get; private set; } = ReferenceSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;

    public static float Dpi { get; set; } = 96;

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static void Resize(int width, int height)
    {
        var size = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        if (size != Size)
        {
            Size = size;
            Resized?.Invoke();
        }
    }
}
