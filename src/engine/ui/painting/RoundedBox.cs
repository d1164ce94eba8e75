using SkiaSharp;

namespace Tarnvox.Engine;

/// <summary>Paints a rounded rectangle, or its rim, as nine slices of a white circle, tinted from top to bottom.</summary>
/// <param name="Radius">In pixels of the circle's picture.</param>
/// <param name="Rim">In the same pixels; 0 for a solid shape.</param>
/// <param name="Unit">How large one of those pixels is, in the widget's units.</param>
internal readonly record struct RoundedBox(int Radius, int Rim, float Unit)
{
    private static readonly object Source = new();

    private int Corner => Math.Max(Radius, Rim);

    /// <summary>Two pixels between the corners give the straight parts something to stretch.</summary>
    private int Side => 2 * Corner + 2;

    public void Paint(in Painter painter, Rect area, Color top, Color bottom)
    {
        if ((top.A <= 0 && bottom.A <= 0) || area.Height <= 0)
        {
            return;
        }

        var key = new StampKey(Source, Radius, Rim, 0);
        var stamp = Atlas.TryGet(key, out var known) ? known : Rasterise(key, this);
        var corner = MathF.Min(Corner * Unit, MathF.Min(area.Width, area.Height) / 2);
        ReadOnlySpan<float> xs = [area.X, area.X + corner, area.Max.X - corner, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - corner, area.Y + corner, area.Y];
        var share = (float)Corner / Side;
        ReadOnlySpan<float> starts = [0, 0.5f, 1 - share];
        ReadOnlySpan<float> spans = [share, 0, share];
        for (var row = 0; row < 3; row++)
        {
            var upper = painter.Ink(Color.Lerp(bottom, top, (ys[row] - area.Y) / area.Height));
            var lower = painter.Ink(Color.Lerp(bottom, top, (ys[row + 1] - area.Y) / area.Height));
            for (var column = 0; column < 3; column += Rim > 0 && row == 1 ? 2 : 1)
            {
                var slice = Rect.Between(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
                var uv = stamp.Uv.Part(new Rect(starts[column], starts[row], spans[column], spans[row]));
                painter.Quad(stamp.Texture, slice, uv, upper, lower);
            }
        }
    }

    private static Stamp Rasterise(StampKey key, RoundedBox box) => Atlas.Add(key, SKRectI.Create(box.Side, box.Side), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, box.Side, box.Side, box.Radius, box.Radius, paint);
        if (box.Rim > 0)
        {
            var (side, radius) = (box.Side - 2 * box.Rim, Math.Max(box.Radius - box.Rim, 0));
            paint.BlendMode = SKBlendMode.DstOut;
            canvas.DrawRoundRect(box.Rim, box.Rim, side, side, radius, radius, paint);
        }
    });
}
