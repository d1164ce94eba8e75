/*
 * Draws a white disc and cuts a smaller one out of it, so a thickness of 0.25 leaves a hole of
 * radius 24 and 1 leaves none.
 */
using SkiaSharp;

namespace Tarnvox.Engine;

internal sealed class RingSprite(float thickness) : DrawnSprite("ring")
{
    private const float Radius = 32;

    public override Vector2 NativeSize => new(2 * Radius);

    protected override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(Radius, Radius, Radius, paint);
        paint.BlendMode = SKBlendMode.DstOut;
        canvas.DrawCircle(Radius, Radius, Radius * (1 - thickness), paint);
    }
}
