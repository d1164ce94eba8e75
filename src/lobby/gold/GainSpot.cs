namespace Tarnvox.Lobby;

/// <summary>
/// Puts the gain beside the gold counter where it leaves the screen's controls free: just under the counter, a little
/// lower, or else at its left. The screen under it may change while it shows, so it looks again, and stays where it is
/// while that is free.
/// </summary>
internal sealed class GainSpot : Component
{
    private const float LookSeconds = 0.2f;

    /// <summary>Per second.</summary>
    private const float GlideRate = 12;

    /// <summary>In the counter's units, as are the others: from its bottom to the gain's top, where the gain rests.</summary>
    private const float Under = 4;

    /// <summary>From the counter's right edge to the gain's, under the counter.</summary>
    private const float RightInset = 16;

    /// <summary>Further down than this, it would no longer read as the counter's.</summary>
    private const float LowestDrop = 48;

    private const float DropStep = 4;

    /// <summary>From the gain's right edge to the counter, at its left.</summary>
    private const float Beside = 8;

    /// <summary>Where it stands, then under the counter and lower, then at its left.</summary>
    private readonly Rect[] _places = new Rect[(int)(LowestDrop / DropStep) + 3];
    private Vector2 _spot;
    private Vector2 _at;
    private float _nextLook;

    private Label Gain => (Label)Object;

    /// <summary>The gain is about to show. It comes in where it stays: gliding there, it would cross what it avoids.</summary>
    public void Snap()
    {
        Look(stays: false);
        PlaceAt(_spot);
    }

    protected override void Update()
    {
        if (Gain.Alpha <= 0)
        {
            return;
        }

        if (Time.Now >= _nextLook)
        {
            Look(stays: true);
        }

        PlaceAt(Vector2.Lerp(_spot, _at, MathF.Exp(-GlideRate * Time.DeltaTime)));
    }

    private void Look(bool stays)
    {
        _nextLook = Time.Now + LookSeconds;
        if (Gain.ParentWidget is not { } counter)
        {
            return;
        }

        var size = Gain.SizeDelta;
        var under = new Rect(counter.Size.X - RightInset - size.X, -Under - size.Y, size.X, size.Y);
        _places[0] = stays ? new Rect(_spot, size) : under;
        for (var i = 1; i < _places.Length - 1; i++)
        {
            _places[i] = under with { Y = under.Y - (i - 1) * DropStep };
        }

        _places[^1] = new Rect(-Beside - size.X, (counter.Size.Y - size.Y) / 2, size.X, size.Y);
        _spot = _places[ToastSpot.Choose(counter, _places)].Min;
    }

    /// <param name="spot">The gain's bottom left corner, from the counter's bottom left.</param>
    private void PlaceAt(Vector2 spot)
    {
        _at = spot;
        Gain.Place = At.BottomLeft(spot.X, spot.Y, Gain.SizeDelta.X, Gain.SizeDelta.Y);
    }
}
