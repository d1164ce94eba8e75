namespace Tarnvox.Services;

/// <summary>The game starts no advertising service, so there is never a video to offer.</summary>
public static class Advertising
{
    public static bool IsRewardedVideoReady => false;
}
