namespace Tarnvox.Lobby;

/// <summary>
/// Puts the gain beside the gold counter where it leaves the screen's controls free: just under the counter, a little
/// lower, or else at its left. The screen under it may change while it shows, so it looks again, and stays where it is
/// while that is free.
/// </summary>
internal sealed class GainSpot : Component
{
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
    private SpotGlide _glide;

    private Label Gain => (Label)Object;

    /// <summary>The gain is about to show. It comes in where it stays: gliding there, it would cross what it avoids.</summary>
    public void Snap()
    {
        Look(stays: false);
        PlaceAt(_glide.Arrive());
    }

    protected override void Update()
    {
        if (Gain.Alpha <= 0)
        {
            return;
        }

        if (_glide.IsLookDue)
        {
            Look(stays: true);
        }

        PlaceAt(_glide.Glide());
    }

    private void Look(bool stays)
    {
        if (Gain.ParentWidget is not { } counter)
        {
            return;
        }

        var size = Gain.SizeDelta;
        var under = new Rect(counter.Size.X - RightInset - size.X, -Under - size.Y, size.X, size.Y);
        _places[0] = stays ? new Rect(_glide.Spot, size) : under;
        for (var i = 1; i < _places.Length - 1; i++)
        {
            _places[i] = under with { Y = under.Y - (i - 1) * DropStep };
        }

        _places[^1] = new Rect(-Beside - size.X, (counter.Size.Y - size.Y) / 2, size.X, size.Y);
        _glide.HeadFor(_places[ToastSpot.Choose(counter, _places)].Min);
    }

    /// <param name="spot">The gain's bottom left corner, from the counter's bottom left.</param>
    private void PlaceAt(Vector2 spot) =>
        Gain.Place = At.BottomLeft(spot.X, spot.Y, Gain.SizeDelta.X, Gain.SizeDelta.Y);
}
