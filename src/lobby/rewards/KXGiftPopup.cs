namespace Tarnvox.Lobby;

public sealed class KXGiftPopup : Unbuilt
{
    /// <summary>The gold among the cached gifts.</summary>
    public static int WaitingGold() => ApiManager.GiftLoad().Where(gift => gift.name == "gold").Sum(gift => gift.count);
}
