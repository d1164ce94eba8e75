using Tarnvox.ClientCore;
using Tarnvox.Engine;
using Tarnvox.Lobby;
using Tarnvox.Services;

namespace Tarnvox.Benchmarks;

/// <summary>An attack on a game that has been played, so that its data folder holds every kind of file.</summary>
internal abstract class VeteranAttack : GameAttack
{
    protected const string SettingsFile = "settings.json";

    private const double BattleSeconds = 60;

    protected static LogT Record => new()
    {
        Muid = Profile.muid,
        Nation = "3",
        Nickname = Profile.PlayerNickName,
        Todayscore = 12,
        Tankskin = Profile.SelectedTank.tankID,
        Gameplaytime = 90,
        Endtime = Time.Clock.GetUtcNow().ToUnixTimeSeconds(),
        Tempdata = "{}",
    };

    /// <summary>By full path.</summary>
    protected List<(string Path, byte[] Content)> SoundFiles { get; } = [];

    protected override void Prepare()
    {
        File.WriteAllText(Data.File(SettingsFile), """{ "store_url": "https://store.invalid/1", "tuning_key": "12345" }""");
        GivenProfile(_ => TankCollection.Grant(count: 4));
        LaunchToMain();
        ApiManager.Instance.AddEvent(Record);
        foreach (var mode in Modes)
        {
            PlayBattle(mode, BattleSeconds);
        }

        Press("Settings", "CLOUD_SAVE");
        RunUntil(() => !Lobby.IsBusy);
        BackToMain();
        KeyStore.SetString("date", StoredDate.Format(StoredDate.Now));
        ApiManager.GiftSave([new GIFTITEM { seq = 1, name = "gold", count = 100 }]);
        ApiManager.Instance.AddEvent(Record);
        File.Copy(Data.File(SavedBots.BotsFile), Data.File(SavedBots.OpponentsFile));
        var paths = Directory.EnumerateFiles(Data.Path, "*", SearchOption.AllDirectories).Order();
        SoundFiles.AddRange(paths.Select(path => (path, File.ReadAllBytes(path))));
    }

    /// <summary>
    /// Each unreadable file is kept under the first free name, which thousands of them would make slow to find.
    /// </summary>
    protected void DiscardUnreadableFiles()
    {
        foreach (var path in Directory.GetFiles(Data.Path, "*.unreadable-*", SearchOption.AllDirectories))
        {
            File.Delete(path);
        }
    }
}
