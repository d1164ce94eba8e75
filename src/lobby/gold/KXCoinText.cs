namespace Tarnvox.Lobby;

/// <summary>Makes its label show the player's gold, counting up or down to each new amount.</summary>
public sealed class KXCoinText : Component
{
    private const float CountSeconds = 1.5f;

    private int _shown;

    protected override void OnCreate()
    {
        KXPlayerData.onCoinChange += OnCoinChange;
        Show(KXPlayerData.Intance.Coin);
    }

    protected override void OnDestroy() => KXPlayerData.onCoinChange -= OnCoinChange;

    private void OnCoinChange(int coin, int lastCoin)
    {
        // Also before an amount that is shown at once: a count still running would end on the old one.
        Tweens.Cancel(Object);
        if (coin == lastCoin)
        {
            Show(coin);
            return;
        }

        var from = _shown;
        Tweens.Run(Object, CountSeconds, share => Show((int)double.Lerp(from, coin, share)));
    }

    private void Show(int gold)
    {
        _shown = gold;
        ((Label)Object).Text = $"{gold}";
    }
}
