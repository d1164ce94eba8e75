/*
 * Plays battles back to back by standing where the battle scene expects a lobby. BuildScene puts
 * one BareLobby beside a prefab preloader and hands the same object to BattleScene. OnStart runs
 * Begin, which starts the server, waits for the preload and calls Play. When the battle asks for a
 * result screen, OpenPopup queues Play again, and that closes the loop.
 */
namespace Tarnvox.DevTools;

/// <summary>No lobby at all: it goes straight into a battle, logs the result and starts the next one.</summary>
public sealed class BareLobby(GAMEMODE mode) : Component, ILobby
{
    public int RestrictionLevel => 0;

    public int ABTYPE => 0;

    public KXPOPUP? CurrentScreen => null;

    public bool IsRankDirty { get; set; }

    public bool IsRankIconDirty => false;

    public bool IsRankUpDirty { get; set; }

    public bool IsHallOfFameDue => false;

    public static IEnumerable<SceneObject> BuildScene(GAMEMODE mode)
    {
        var lobby = new BareLobby(mode);
        var preloader = new PrefabPreloader { preloadPrefab = [.. BattlePools.Entries()] };
        return [new SceneObject("Services") { new LateUpdaterLastOrder(), preloader, lobby }, BattleScene.Build(lobby)];
    }

    public void OpenPopup(KXPOPUP screen)
    {
        if (screen is KXPOPUP.RESULT or KXPOPUP.RESULT_1VS100)
        {
            // Play is handed to the late updater instead of being called here, so the next
            // connection isn't started from inside the battle's own request for its result screen.
            LateUpdaterLastOrder.AddAction(Play);
        }
    }

    public void ClosePopup()
    {
    }

    public bool RemovePopup(KXPOPUP screen) => false;

    public void SetVisible(bool isVisible)
    {
    }

    public Light? FindSceneLight(Scene arena) => arena.Root.GetInChildren<Light>();

    public int GetRank() => 0;

    public void ResultUpdate(int killCount, int tanklevel, int killsno1, int killsno2, int killsno3) =>
        Log.Info($"Result: {killCount} kills at level {tanklevel}");

    public void ResultUpdate1vs100(int score, int killCount, float leftTime) =>
        Log.Info($"Result: {score} points for {killCount} kills with {leftTime:F2} s left");

    public void UserSet(
        int totalKill, int killsno1, int killsno2, int killsno3,
        DateTime gameStartUtcTime, DateTime gameEndUtcTime, int totalPlayTime)
    {
    }

    public void ReportRoundKills(int kills)
    {
    }

    public void ReportFirstPlace()
    {
    }

    public void ReportItem(ItemData item)
    {
    }

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        // Only an empty nickname is replaced, so a player who has one keeps it.
        if (KXPlayerData.Intance.PlayerNickName.Length == 0)
        {
            KXPlayerData.Intance.PlayerNickName = KXPlayerData.RandomNickname();
        }

        // The order matters: the server is started and the preload has finished before Play
        // connects the client.
        ServerManager.ServerStart(mode);
        yield return Wait.For(StartRoutine(PrefabPreloader.Instance!.StartPreload()));
        Play();
    }

    private void Play()
    {
        // DEFAULT connects through OnConnect; any other mode takes the single connection.
        if (mode == GAMEMODE.DEFAULT)
        {
            TankClient3.instance!.OnConnect();
        }
        else
        {
            TankClient3.instance!.OnConnectSingle();
        }
    }
}
