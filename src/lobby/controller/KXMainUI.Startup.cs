/*
 * Brings the lobby up in two stages. OnCreate sets up the services and opens the screens at once;
 * StartUp then waits, frame by frame, for the default arena and the preloader before FinishStartUp
 * uncovers the main screen and announces the end. FollowNewProfile later repeats the parts that
 * depend on the profile whenever it is replaced.
 */
namespace Tarnvox.Lobby;

// From the lobby's creation, behind the title, to its main screen.
public sealed partial class KXMainUI
{
    protected override void OnCreate()
    {
        Instance = this;
        statusOnline = false;
        isRankDirty = true;
        BannerManager.Instance.Init();
        Inventory.Setup();
        OpenPopup(KXPOPUP.MAIN);
        // Opened last so that it covers the main screen; the ClosePopup in FinishStartUp takes it
        // off again.
        OpenPopup(KXPOPUP.LOADING);
        ApplySoundSwitches();
        SoundManager.Instance.PlayBGM(SoundId.Music);
        ABTYPE = 0;
        Analytics.StartCrashReporting();
        GpgsManager.Init();
        WelcomePlayer();
        WaitingGifts.ForgetPaid();
        ApiManager.Instance.LoadEvent();
        ApiManager.Instance.RecordAccepted += _rankings.FollowUpload;
        // OnDestroy unsubscribes this, so that a replaced profile doesn't reach a destroyed lobby.
        KXPlayerData.Replaced += FollowNewProfile;
        LocalNotification.ShowToast = text =>
            Toasts.ShowNotifyMessage(text, Theme.Gold, showPeriod: 3, NotificationType.KEYISTEXT);
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private static void ApplySoundSwitches()
    {
        Preference.Music.Apply();
        Preference.Effects.Apply();
    }

    /// <summary>A new player gets a name and the device's flag; a profile of the first version gets the flag.</summary>
    private static void WelcomePlayer()
    {
        // An empty name marks a new player. A named profile of the current version returns early,
        // so its flag is kept and nothing is saved.
        if (Profile.PlayerNickName.Length == 0)
        {
            Profile.PlayerNickName = KXPlayerData.RandomNickname();
        }
        else if (Profile.ver < KXPlayerData.CurrentVersion)
        {
            Profile.ver = KXPlayerData.CurrentVersion;
        }
        else
        {
            return;
        }

        Profile.PlayerFlag = getCountry();
        KXPlayerData.Save();
    }

    private IEnumerator<Wait> StartUp()
    {
        AchievementManager.Instance.Init(achivementMedalDataList);
        while (!Scenes.IsLoaded(MapDataBase.DefaultName))
        {
            yield return Wait.Frame;
        }

        var arena = Scenes.Find(MapDataBase.DefaultName)!;
        FindSceneLight(arena)?.Enabled = false;
        // OnDestroy cancels this token.
        ServerManager.ServerStart(GAMEMODE.DEFAULT, _lifetime.Token);
        Scenes.Active = arena;
        // The wait ends when the flag turns true.
        while (!PrefabPreloader.isPreloading)
        {
            yield return Wait.Frame;
        }

        FinishStartUp();
    }

    private void FinishStartUp()
    {
        using (KXPlayerData.Batch())
        {
            Mission3Day.Instance.CheckMission();
            OnTankChange();
            ShowTankPopup(false);
            // Besides uncovering the main screen, this opens the gift screen if gold is waiting.
            ClosePopup();
            CheckDailyReward();
            ProfileUpdate();
        }

        // Set before the event, so that its handlers already find the lobby complete.
        isLoadComplete = true;
        OnInitComplete?.Invoke();
    }

    private void FollowNewProfile()
    {
        isRankDirty = true;
        // These marks belonged to the old profile; the rankings are asked for again at the next
        // refresh.
        isRankIconDirty = isRankUpDirty = false;
        ApplySoundSwitches();
        OnTankChange();
    }
}
