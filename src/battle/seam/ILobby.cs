namespace Tarnvox.Battle;

/// <summary>All that the battle knows of the lobby around it.</summary>
public interface ILobby
{
    /// <summary>The restriction that the game API has set: from 1 the nickname is hidden, at 2 every game is offline.</summary>
    int RestrictionLevel { get; }

    /// <summary>The test group of the player. There is one, 0, so no game differs by it.</summary>
    int ABTYPE { get; }

    KXPOPUP? CurrentScreen { get; }

    /// <summary>The rankings are to be asked for again.</summary>
    bool IsRankDirty { set; }

    /// <summary>A rank has been reached whose reward is unclaimed.</summary>
    bool IsRankIconDirty { get; }

    /// <summary>The player has risen in rank and hasn't been told yet.</summary>
    bool IsRankUpDirty { get; set; }

    /// <summary>Yesterday's champion is known and the player hasn't seen the hall of fame today.</summary>
    bool IsHallOfFameDue { get; }

    void OpenPopup(KXPOPUP screen);

    void ClosePopup();

    /// <summary>Takes every copy of a screen off the stack, wherever it stands; true when there was one.</summary>
    bool RemovePopup(KXPOPUP screen);

    /// <summary>Switches the lobby's canvas and camera.</summary>
    void SetVisible(bool isVisible);

    /// <summary>The arena's sun, which the lobby puts out while it shows.</summary>
    Light? FindSceneLight(Scene arena);

    int GetRank();

    void ResultUpdate(int killCount, int tanklevel, int killsno1, int killsno2, int killsno3);

    void ResultUpdate1vs100(int score, int killCount, float leftTime);

    /// <summary>Queues the record of a finished game for the game API.</summary>
    void UserSet(
        int totalKill, int killsno1, int killsno2, int killsno3,
        DateTime gameStartUtcTime, DateTime gameEndUtcTime, int totalPlayTime);

    /// <summary>For the medals: the player's kills in this life.</summary>
    void ReportRoundKills(int kills);

    /// <summary>For the medals: the player leads the ranking, for the first time in this life.</summary>
    void ReportFirstPlace();

    /// <summary>For the medals: what the player found in a random box.</summary>
    void ReportItem(ItemData item);
}
