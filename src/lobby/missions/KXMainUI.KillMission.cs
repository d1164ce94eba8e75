namespace Tarnvox.Lobby;

// Collecting a kill mission.
public sealed partial class KXMainUI
{
    /// <summary>The one mission after which the player is asked to rate the game.</summary>
    private const int RatingMission = 2;

    public void OnMissionClear()
    {
        if (KillMission.Collect() is not { } paid)
        {
            return;
        }

        var reward = Screen<KXCommonPopup>(KXPOPUP.MISSION_REWARD);
        reward.mainText.Text = $"{paid.Reward}";
        reward.onYes = reward.onNo = paid.Number == RatingMission ? AskForRating : ClosePopup;
        reward.onClose2 = () => FlyCoins(KXPOPUP.MISSION_REWARD);
        OpenPopup(KXPOPUP.MISSION_REWARD);

        // The coins wait for the last of the two screens. Escape skips the second, so it must not skip the coins.
        void AskForRating()
        {
            reward.onClose2 = null;
            ClosePopup();
            Screen<KXCommonPopup>(KXPOPUP.RATE_POPUP).onClose2 = () => FlyCoins(KXPOPUP.RATE_POPUP);
            OpenPopup(KXPOPUP.RATE_POPUP);
        }

        // From the screen that was closed last, where the player saw the reward or was thanked for it.
        void FlyCoins(KXPOPUP from) => GetCoinMainScreen(paid.Reward, CoinFlight.MostCoins, popups[from].DisplayRect.Center);
    }
}
