namespace Tarnvox.Lobby;

/// <summary>One star of a reveal.</summary>
public sealed class KXStarIcon() : Image(At.Size(StarRow.starSize, StarRow.starSize), "icons/star_gold")
{
    public const float FallSeconds = 0.18f;

    /// <summary>Brings it down onto the screen: unseen at 0, landed at 1.</summary>
    public void Fall(float progress)
    {
        var height = 1 - Ease.InQuad(progress);
        Alpha = progress;
        Scale = 1 + 2 * height;
        Roll = 70 * height;
    }
}
