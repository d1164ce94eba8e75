/*
 * Runs cloud saves and loads through callbacks set on GpgsManager, with the busy overlay up while
 * the work goes on. A save ends in one popup. A load has two steps: OfferSavedGame asks about the
 * save that was found, and on a yes AdoptSavedGame takes over its bytes. The callbacks are shared
 * by both kinds of work, so each run sets those it needs before it starts.
 */
namespace Tarnvox.Lobby;

// Saving the profile to the cloud, and taking it back.
public sealed partial class KXMainUI
{
    public void CloudSave()
    {
        BeginCloudWork();
        GpgsManager.OnSaveWorkSuccess = (_, _) => EndCloudWork(KXPOPUP.SAVE_COMPLETE);
        GpgsManager.SaveGame();
    }

    public void CloudLoad()
    {
        BeginCloudWork();
        GpgsManager.OnLoadCheck = OfferSavedGame;
        GpgsManager.OnSaveWorkSuccess = (bytes, _) => AdoptSavedGame(bytes);
        GpgsManager.LoadGame();
    }

    private void BeginCloudWork()
    {
        SetBusyOverlay(true);
        GpgsManager.OnSaveWorkFail = () => EndCloudWork(KXPOPUP.SAVELOAD_FAIL);
    }

    /// <summary>
    /// Also ends the first step of a load, where the outcome is a question: the overlay must go for
    /// the player to answer it.
    /// </summary>
    private void EndCloudWork(KXPOPUP outcome)
    {
        OpenPopup(outcome);
        SetBusyOverlay(false);
    }

    private void OfferSavedGame(SavedGameMetadata? savedGame)
    {
        if (savedGame is null)
        {
            EndCloudWork(KXPOPUP.SAVELOAD_FAIL);
            return;
        }

        Screen<KXCommonPopup>(KXPOPUP.LOAD_CHECK).onYes = () =>
        {
            ClosePopup();
            SetBusyOverlay(true);
            GpgsManager.LoadGame(savedGame);
        };
        EndCloudWork(KXPOPUP.LOAD_CHECK);
    }

    private void AdoptSavedGame(byte[]? bytes)
    {
        // Lifted ahead of the early return, so that bytes that can't be loaded don't leave the
        // lobby covered.
        SetBusyOverlay(false);
        using var batch = KXPlayerData.Batch();
        if (bytes is null || !KXPlayerData.Load(bytes))
        {
            return;
        }

        KXPlayerData.Save();
        // Schedules or cancels the reminders by the switch in the profile just loaded.
        Preference.Reminders.Apply();
        Mission3Day.Instance.CheckMission();

        // Left until the next start, a reward that the loaded profile is owed today could break its chain.
        CheckDailyReward();
        OpenPopup(KXPOPUP.LOAD_COMPLETE);
        UpdateAPI();
        ProfileUpdate();
        Profile.CoinUpdate();
    }
}
