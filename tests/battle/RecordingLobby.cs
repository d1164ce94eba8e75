/*
 * Stands in for the lobby in battle tests by keeping the battle's reports in lists that a test can
 * read afterwards. Screens acts as a stack whose last entry is the current one, and the rank and
 * the dirty marks are plain values that the battle or a test may set.
 */
namespace Tarnvox.Battle.Tests;

/// <summary>A lobby that only writes down what the battle tells it.</summary>
public sealed class RecordingLobby : ILobby
{
    /// <summary>
    /// Starts with the main screen because CurrentScreen reads the last entry and would throw on an
    /// empty list.
    /// </summary>
    public List<KXPOPUP> Screens { get; } = [KXPOPUP.MAIN];

    public List<(int Kills, int Level)> Results { get; } = [];

    public List<(int Score, int Kills, float SecondsLeft)> Rounds { get; } = [];

    public List<(int Kills, int Seconds)> Uploads { get; } = [];

    public int FirstPlaces { get; private set; }

    public bool IsVisible { get; private set; }

    public int Rank { get; set; }

    public int RestrictionLevel { get; set; } = -1;

    public int ABTYPE => 0;

    public KXPOPUP? CurrentScreen => Screens[^1];

    public bool IsRankDirty { get; set; }

    public bool IsRankIconDirty { get; set; }

    public bool IsRankUpDirty { get; set; }

    public bool IsHallOfFameDue { get; set; }

    public void OpenPopup(KXPOPUP screen)
    {
        // Opening the screen on top again adds nothing, but one lower down is added a second time;
        // RemovePopup therefore removes all its copies.
        if (CurrentScreen != screen)
        {
            Screens.Add(screen);
        }
    }

    public void ClosePopup() => Screens.RemoveAt(Screens.Count - 1);

    public bool RemovePopup(KXPOPUP screen) => Screens.RemoveAll(opened => opened == screen) > 0;

    public void SetVisible(bool isVisible) => IsVisible = isVisible;

    public Light? FindSceneLight(Scene arena) => null;

    public int GetRank() => Rank;

    /// <summary>
    /// The counts by place are dropped; a result keeps the kills and the level.
    /// </summary>
    public void ResultUpdate(int killCount, int tanklevel, int killsno1, int killsno2, int killsno3) =>
        Results.Add((killCount, tanklevel));

    public void ResultUpdate1vs100(int score, int killCount, float leftTime) => Rounds.Add((score, killCount, leftTime));

    public void UserSet(
        int totalKill, int killsno1, int killsno2, int killsno3,
        DateTime gameStartUtcTime, DateTime gameEndUtcTime, int totalPlayTime) =>
        Uploads.Add((totalKill, totalPlayTime));

    public void ReportFirstPlace() => FirstPlaces++;

    public void ReportRoundKills(int kills)
    {
    }

    public void ReportItem(ItemData item)
    {
    }
}
