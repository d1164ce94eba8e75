namespace Tarnvox.Arena;

/// <summary>How an engine pushes a hull: the room drives by it, and a client predicts its own tank by it.</summary>
public static class HullDrive
{
    /// <summary>Turns a pace and a step into a force.</summary>
    public const float ForceScale = 1.452f * 4;

    /// <summary>Per second.</summary>
    public const float Damping = 6;

    /// <summary>A dash kicks a hull that covers less than this in a step.</summary>
    public const float DashKickBelow = 0.3f;

    /// <summary>The share of the settings' dash slow-down that each level takes off a dash.</summary>
    public const float DashSpeedLossPerLevel = 0.1f;

    /// <summary>The pace that the engine pulls at: a dash adds the settings' dash speed, less with each level.</summary>
    public static float Pace(float speed, bool isDash, int dashSpeed, float dashSpeedDown, int level) =>
        isDash ? speed + dashSpeed - DashSpeedLossPerLevel * dashSpeedDown * level : speed;
}
