namespace Tarnvox.Services;

/// <summary>
/// Where saved games are kept, away from the profile. The calls come on a worker and may take their time; one that
/// fails throws.
/// </summary>
public interface ISavedGames
{
    /// <returns>False when the player has no access.</returns>
    bool SignIn();

    /// <summary>A game that was never saved opens too, with an empty description.</summary>
    SavedGameMetadata Open(string name);

    SavedGameMetadata Commit(SavedGameMetadata metadata, byte[] content);

    byte[] Read(SavedGameMetadata metadata);
}

public sealed record SavedGameMetadata(string Name, string Description);
