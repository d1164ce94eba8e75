namespace Tarnvox.Engine;

/// <summary>A value over time, straight between its keys and level beyond them. Keys are in time order.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float LastKeyTime => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
            }
        }

        return keys[^1].Value;
    }
}
