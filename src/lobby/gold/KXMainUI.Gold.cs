namespace Tarnvox.Lobby;

// Gold grants.
public sealed partial class KXMainUI
{
    private readonly GoldCounter _goldCounter = new();
    private readonly CoinFlight _coins;

    /// <summary>Over every screen. It lies at the window's foot, where a toast in it covers nothing of a dialog.</summary>
    public Widget coinRoot { get; } = new(At.BottomBand(38, 0), "Coins");

    /// <summary>Grants gold and saves at once; coins then fly from the button that was clicked last.</summary>
    public void BuyCoinBtn(int coin)
    {
        Profile._coin = Profile.CoinPlus(coin);
        KXPlayerData.Save();
        GetCoinMainScreen(coin, Math.Min(coin, CoinFlight.MostCoins), Button.LastClickedAt ?? Display.Size / 2);
    }

    /// <summary>The flight alone, from a display pixel.</summary>
    public void GetCoinMainScreen(int reward, int coinCount, Vector2 center) => _coins.Start(reward, coinCount, center);
}
