namespace Tarnvox.Battle;

/// <summary>Gives the room in this process all that it needs of the game around it.</summary>
public static class InProcessRoom
{
    static InProcessRoom() => Statics.OnReset(ServerManager.Reset);

    /// <param name="runsThreads">False on a manual clock, where the caller runs the room's cycle with each frame.</param>
    public static void Prepare(bool runsThreads) => ServerManager.Context = new ArenaContext
    {
        GameData = DesignData.Asset,
        MapJson = MapDataBase.ReadText(Assets.Root),
        DataPath = TankClient3.DATAPATH,
        Clock = Time.Clock,
        Seed = Rng.Source.Next(),
        RunsThreads = runsThreads,
        DelayedCall = (delay, call) => Tweens.DelayedCall((float)delay.TotalSeconds, call),
        IsSingleGame = () => TankClient3.instance is { isSingleGame: true },
        IsNetworkSkip = () => TankClient3.instance is { _isNetworkSkip: true },
        Log = ReportFault,
        WriteConsole = Log.Info,
    };

    /// <summary>The room stops even when its bots can't be saved, and nothing reads them back, so the game goes on.</summary>
    public static void Stop()
    {
        try
        {
            ServerManager.ServerStop();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The room's bots were not saved: {exception.Message}");
        }
    }

    private static void ReportFault(LogMessage line)
    {
        if (line.IsFault)
        {
            Log.Error(line.Message);
        }
    }
}
