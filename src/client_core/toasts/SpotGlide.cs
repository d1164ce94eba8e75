namespace Tarnvox.ClientCore;

/// <summary>
/// Where a toast is heading and where it stands on its way there. What lies under it may change while it shows, so it
/// looks for its place again a few times a second, and at once when the display changes its size, which can leave its
/// place beyond an edge.
/// </summary>
public struct SpotGlide(Vector2 spot)
{
    private const float LookSeconds = 0.2f;

    /// <summary>Per second.</summary>
    private const float GlideRate = 12;

    private float _nextLook;
    private Vector2 _lookedOn;

    /// <summary>Where it is heading.</summary>
    public Vector2 Spot { get; private set; } = spot;

    /// <summary>Where it stands now.</summary>
    public Vector2 At { get; private set; } = spot;

    public readonly bool IsLookDue => Time.Now >= _nextLook || Display.Size != _lookedOn;

    public void HeadFor(Vector2 spot)
    {
        Spot = spot;
        _nextLook = Time.Now + LookSeconds;
        _lookedOn = Display.Size;
    }

    /// <summary>It comes in where it stays: gliding there, it would pass over what it avoids.</summary>
    public Vector2 Arrive() => At = Spot;

    /// <summary>One frame's way towards its spot.</summary>
    public Vector2 Glide() => At = Vector2.Lerp(Spot, At, MathF.Exp(-GlideRate * Time.DeltaTime));
}
