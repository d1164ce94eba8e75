namespace Tarnvox.Lobby;

/// <summary>The score of a 1 vs 100 round, and the kills and the time that it comes from.</summary>
public sealed class Result1vs100 : ResultScreen
{
    private readonly StatTile _killCount = new("RESULT_KILLS");
    private readonly StatTile _leftTime = new("RESULT_TIME_LEFT");

    public Result1vs100()
        : base("MODE_1VS100", "RESULT_SCORE") => Details.Add(new Row(At.BottomBand(0, 96), 12) { _killCount, _leftTime });

    public void Show(int score, int gold, int killCount, float leftTime)
    {
        ShowOutcome(score, Profile.GetProperty(Round1vs100.BestScoreKey, 0).intValue, gold);
        _killCount.Figure = $"{killCount}";
        _leftTime.Figure = TimeSpan.FromSeconds(leftTime).ToString(@"mm\:ss\:ff");
    }
}
