namespace Tarnvox.DevTools;

/// <summary>The running game's tables, as other threads may reach them. Make it on the main thread.</summary>
internal sealed class LiveTables
{
    /// <summary>The tanks that the game made its models and pools for at launch.</summary>
    private readonly TankData[] _modelled = DesignData.Asset.data.tankData;

    public Task<string> Read(CancellationToken lifetime) =>
        OnMainThread(() => GameDataJson.Serialize(DesignData.Asset.data), lifetime);

    /// <summary>
    /// Rooms start and stop on the main thread, so there the room and the lobby get the tables both or neither.
    /// </summary>
    /// <returns>False when no room runs.</returns>
    /// <exception cref="InvalidDataException">The game could not go on with these tables.</exception>
    public Task<bool> Replace(VLDatacontainer data, CancellationToken lifetime) => OnMainThread(
        () =>
        {
            if (ServerManager.currentServer?.currentGameRoom is not { } room)
            {
                return false;
            }

            RequireModels(data);
            RequireOwnedTanks(data);
            room.OfferGameData(data);
            DesignData.Asset.data = data;
            return true;
        },
        lifetime);

    private static Task<T> OnMainThread<T>(Func<T> work, CancellationToken lifetime)
    {
        var job = new Task<T>(work, TaskCreationOptions.RunContinuationsAsynchronously);
        ThreadDispatcher.RunOnMainThread(job.RunSynchronously);
        return job.WaitAsync(lifetime);
    }

    /// <summary>A tank missing from the tables would pass for their first row, in the collection and in battle.</summary>
    private static void RequireOwnedTanks(VLDatacontainer data)
    {
        foreach (var owned in KXPlayerData.Intance.inventory)
        {
            var isKnown = Array.Exists(DesignData.Asset.data.tankData, row => row.id == owned.tankID);
            if (isKnown && !Array.Exists(data.tankData, row => row.id == owned.tankID))
            {
                throw new InvalidDataException($"Game data: the player's tank {owned.tankID} is missing.");
            }
        }
    }

    private void RequireModels(VLDatacontainer data)
    {
        foreach (var row in data.tankData)
        {
            if (!Array.Exists(_modelled, known => known.id == row.id && known.prefabName == row.prefabName))
            {
                throw new InvalidDataException($"Game data: the running game has no model {row.prefabName} for tank {row.id}.");
            }
        }
    }
}
