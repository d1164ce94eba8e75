namespace Tarnvox.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float gameSeconds) => new(gameSeconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine other) => Until(() => other.IsDone);
}
