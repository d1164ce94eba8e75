namespace Tarnvox.Engine;

/// <param name="Pose">Shows the moment that it is given, 0 to 1.</param>
public sealed record AnimationState(string Name, float Seconds = 0, Action<float>? Pose = null)
{
    /// <summary>The state that follows when this one has played. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    public bool Loops { get; init; }
}
