/*
 * Moves one target from a scattered start to endPos within period, a Step at a time, until IsDone.
 * The first Step draws the path at random; each Step then reads the director's curves for the
 * progress along the straight line, the swing to one side and the pull back to that line.
 */
namespace Tarnvox.Lobby;

/// <summary>One object on its way. A widget flies in its anchored position, anything else in the world's plane z = 0.</summary>
public sealed class ObtainFlight(
    SceneObject target,
    Vector2 startPos,
    Vector2 endPos,
    float period,
    float sphereRadius,
    Action? onComplete,
    Action<float>? onUpdate)
{
    private const float ShortestWay = 1e-5f;

    private Vector2 _start;
    private Vector2 _side;
    private float? _elapsed;

    public bool IsDone { get; private set; }

    internal void Step(CommonObtainDirector director)
    {
        // A target destroyed in flight ends it without onComplete.
        IsDone |= target.IsDestroyed;
        if (IsDone)
        {
            return;
        }

        if (_elapsed is null)
        {
            ChoosePath();
        }

        // Null plus a number is null, so the first Step starts at 0, whatever its frame took.
        _elapsed = _elapsed + Time.DeltaTime ?? 0;
        // Tested before the division below, so a period of 0 ends on the first Step.
        if (_elapsed >= period)
        {
            IsDone = true;
            MoveTo(endPos);
            onComplete?.Invoke();
            return;
        }

        var time = _elapsed.Value / period;
        var straight = Vector2.Lerp(_start, endPos, Maths.Clamp01(director.DistCurve.Evaluate(time)));
        var bent = straight + _side * director.WingForceCurve.Evaluate(time);
        MoveTo(Vector2.Lerp(bent, straight, Maths.Clamp01(director.WeightCurve.Evaluate(time))));
        onUpdate?.Invoke(time);
    }

    private void ChoosePath()
    {
        _start = startPos + Rng.InsideUnitCircle() * sphereRadius;
        var way = endPos - _start;
        // A way of almost no length has no direction to normalise; zero leaves such a flight
        // without a swing.
        var direction = way.Length() > ShortestWay ? Vector2.Normalize(way) : Vector2.Zero;
        _side = new Vector2(direction.Y, -direction.X) * (Rng.Value >= 0.5f ? 1 : -1);
    }

    private void MoveTo(Vector2 position)
    {
        if (target is Widget widget)
        {
            widget.AnchoredPosition = position;
        }
        else
        {
            target.Transform.Position = new Vector3(position, 0);
        }
    }
}
