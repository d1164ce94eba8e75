namespace Tarnvox.Engine;

/// <summary>
/// The size at which a widget's picture is rasterised. While the size shown keeps changing, the last picture is
/// stretched; once it has come to rest, a sharp one is made. An animation so costs one picture, not one a frame.
/// </summary>
internal struct RasterSize
{
    private const int FramesToSettle = 2;

    private Vector2 _chosen;
    private Vector2 _last;
    private int _steadyFrames;

    /// <param name="atRest">What to start with: the size that would be shown if nothing were scaled.</param>
    public Vector2 Follow(Vector2 shown, Vector2 atRest)
    {
        _steadyFrames = shown == _last ? Math.Min(_steadyFrames + 1, FramesToSettle) : 0;
        _last = shown;
        if (_steadyFrames == FramesToSettle)
        {
            _chosen = shown;
        }
        else if (_chosen == Vector2.Zero || _chosen.X < atRest.X / 2)
        {
            _chosen = atRest;
        }

        return _chosen;
    }

    public float Follow(float shown, float atRest) => Follow(new Vector2(shown), new Vector2(atRest)).X;
}
