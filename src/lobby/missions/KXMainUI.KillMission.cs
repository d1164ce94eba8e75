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
        reward.onClose2 = FlyCoins;
        OpenPopup(KXPOPUP.MISSION_REWARD);

        // The coins wait for the last of the two screens. Escape skips the second, so it must not skip the coins.
        void AskForRating()
        {
            reward.onClose2 = null;
            ClosePopup();
            Screen<KXCommonPopup>(KXPOPUP.RATE_POPUP).onClose2 = FlyCoins;
            OpenPopup(KXPOPUP.RATE_POPUP);
        }

        void FlyCoins() => GetCoinMainScreen(paid.Reward, CoinFlight.MostCoins, Display.Size / 2);
    }
}
