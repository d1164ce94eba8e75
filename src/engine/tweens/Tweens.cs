namespace Tarnvox.Engine;

/// <summary>
/// Tweens and delayed calls. One with an owner goes on while that object is switched off, and ends without
/// completing when the object is destroyed or goes back to its pool.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    static Tweens() => Statics.OnReset(Running.Clear);

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress; the last call gets exactly 1.</summary>
    public static Tween Run(SceneObject? owner, float seconds, Action<float>? apply)
    {
        var tween = new Tween(owner, seconds, apply);
        Running.Add(tween);
        return tween;
    }

    public static Tween Value(SceneObject? owner, float from, float to, float seconds, Action<float> apply) =>
        Run(owner, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween DelayedCall(float seconds, Action call, SceneObject? owner = null) =>
        Run(owner, seconds, null).OnComplete(call);

    public static void Cancel(SceneObject owner)
    {
        foreach (var tween in Running)
        {
            if (tween.Owner == owner)
            {
                tween.Cancel();
            }
        }
    }

    internal static void Advance()
    {
        // What a callback starts waits for the next update.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Advance();
        }

        Running.RemoveAll(static tween => tween.IsDone);
    }
}
