namespace Tarnvox.Engine;

/// <summary>
/// The ears for positional sounds; the one enabled last hears. On a camera that looks down, it hears from the spot on
/// the ground in the middle of the picture, so that what is near on the screen is near to the ear.
/// </summary>
public sealed class AudioListener : Component
{
    private const float FullVolumeDistance = 4;
    private const float SilentDistance = 32;
    private const float WidestPanDistance = 16;
    private const float WidestPan = 0.75f;

    /// <summary>A line of sight flatter than this meets the ground too far away to mean anything.</summary>
    private const float LeastDownwardSlope = 0.2f;

    private static readonly List<AudioListener> Listening = [];

    private Vector3 Focus
    {
        get
        {
            var (position, forward) = (Transform.Position, Transform.Forward);
            return forward.Y < -LeastDownwardSlope ? position - forward * (position.Y / forward.Y) : position;
        }
    }

    /// <summary>The left and right gain of a sound made at this point. With no listener, nothing fades.</summary>
    internal static Vector2 GainAt(Vector3 point)
    {
        if (Listening is not [.., var listener])
        {
            return Vector2.One;
        }

        var offset = point - listener.Focus;
        var nearness = Maths.Clamp01((SilentDistance - offset.Length()) / (SilentDistance - FullVolumeDistance));
        var side = Math.Clamp(Vector3.Dot(offset, listener.Transform.Right) / WidestPanDistance, -1, 1);
        return Stereo.Pan(side * WidestPan) * (nearness * nearness);
    }

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);
}
