/*
 * Creates the lobby's screens all together and hands them back as a map from popup id to widget.
 * ScreenStack works on a map of this kind: it looks a screen up by its id and switches nothing but
 * its Active flag. So the same instances come up again and again, and what they hold stays between
 * two openings. An id without an entry here can't be opened from this map, because the stack's
 * lookup would throw.
 */
namespace Tarnvox.Lobby;

/// <summary>Every screen of the lobby.</summary>
internal static class ScreenList
{
    public static Dictionary<KXPOPUP, Widget> Build()
    {
        // An indexer entry replaces an earlier one with the same id without an error, so an id
        // must stand here only once. One class may serve two ids, as KXInventory does.
        var screens = new Dictionary<KXPOPUP, Widget>
        {
            // The main screen, the profile and the way to a battle and back.
            [KXPOPUP.MAIN] = new MainScreen(),
            [KXPOPUP.NICKNAME] = new NicknameScreen(),
            [KXPOPUP.PROFILE] = new ProfileScreen(),
            [KXPOPUP.FLAG] = new KXFlagSelect(),
            [KXPOPUP.MODE_SELECT] = new ModeSelectScreen(),
            [KXPOPUP.LOADING] = new LoadingScreen(),
            [KXPOPUP.RESULT] = new ArenaResult(),
            [KXPOPUP.RESULT_1VS100] = new Result1vs100(),
            [KXPOPUP.MISSION_REWARD] = new MissionRewardScreen(),
            [KXPOPUP.RATE_POPUP] = Notices.RateRequest(),
            [KXPOPUP.NETWORK_FAIL] = Notices.NetworkFailure(),

            // The collection.
            [KXPOPUP.INVENTORY] = new KXInventory(InventoryType.INVENTORY),
            [KXPOPUP.UPGRADE] = new KXInventory(InventoryType.UPGRADE),
            [KXPOPUP.UPGRADE_MSG] = new MergeMessageScreen(),
            [KXPOPUP.GETGACHA] = new KXGachaPopup(),
            [KXPOPUP.GETUPGRADE] = new KXUpgradePopup(),
            [KXPOPUP.NOTENOUGH_GOLD] = new NotEnoughGoldScreen(),

            // Medals and ranks.
            [KXPOPUP.ACHIEVEMENT_POPUP] = new KXAchievementMedal(),
            [KXPOPUP.RANK_POPUP] = new KXRankRewardPopup(),
            [KXPOPUP.RANK_REWARD] = new RankClaimDialog(),
            [KXPOPUP.RANK_UP] = new KXRankUp(),
            [KXPOPUP.HALLOFFRAME] = new KXHallOfFrame(),

            // Rewards.
            [KXPOPUP.DAILYREWARD] = new KXDailyReward(),
            [KXPOPUP.MISSION_3DAY] = new KXMission3Day(),
            [KXPOPUP.GIFT] = new KXGiftPopup(),

            // Options.
            [KXPOPUP.SETTING] = new KXSetting(),
            [KXPOPUP.LANGUAGE] = new KXLanguageSelect(),
            [KXPOPUP.HELP] = new KXHelp(),
            [KXPOPUP.SAVE_COMPLETE] = OptionDialogs.SaveComplete(),
            [KXPOPUP.LOAD_CHECK] = OptionDialogs.LoadCheck(),
            [KXPOPUP.LOAD_COMPLETE] = OptionDialogs.LoadComplete(),
            [KXPOPUP.SAVELOAD_FAIL] = OptionDialogs.SaveLoadFail(),
            [KXPOPUP.EXIT] = OptionDialogs.Exit(),
        };
        foreach (var (id, screen) in screens)
        {
            // The id tells apart two instances of one class, such as INVENTORY and UPGRADE.
            screen.Name = id.ToString();
            // The stack turns off only a screen that it covers, removes or closes, so one left
            // active here would show without being opened.
            screen.Active = false;
        }

        return screens;
    }
}
