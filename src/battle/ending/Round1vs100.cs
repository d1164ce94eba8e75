/*
 * Sets a round's limits and turns its outcome into a score.
 */
namespace Tarnvox.Battle;

/// <summary>The terms of a 1 vs 100 round.</summary>
public static class Round1vs100
{
    public const int Kills = 100;
    public const float Seconds = 300;
    public const string BestScoreKey = "1V100_BESTSCORE";

    private const int PointsPerKill = 100;
    private const int PointsPerSecondLeft = 20;

    /// <summary>
    /// 100 kills with 42.5 s left give 10000 + 850 = 10850.
    /// </summary>
    public static int Score(int kills, float secondsLeft) => (int)(kills * PointsPerKill + secondsLeft * PointsPerSecondLeft);
}
