namespace Tarnvox.TestSupport;

/// <summary>A window's place on the screen in pixels, from the top left.</summary>
public readonly record struct ScreenPlace(int X, int Y, int Width, int Height);
