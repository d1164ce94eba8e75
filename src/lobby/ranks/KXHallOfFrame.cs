namespace Tarnvox.Lobby;

public sealed class KXHallOfFrame : Unbuilt
{
    public static List<USERRANK>? currentDayRank { get; set; }

    /// <summary>Yesterday's champion is known and the player hasn't seen the hall of fame today.</summary>
    public static bool IsDue => false;
}
