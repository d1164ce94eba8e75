/*
 * Start schedules one delayed CoinFly for each coin. The coin glides to the counter and ends in
 * Land, which counts it off, calls CoinUpdate and plays a sound and a sparkle. Coins and sparkles
 * come from pools, and go back when their tween completes.
 */
namespace Tarnvox.Lobby;

/// <summary>
/// Flies coins to the gold counter, which follows as they land. The gold itself is the player's before they start.
/// </summary>
internal sealed class CoinFlight(Widget coinRoot, GoldCounter counter)
{
    public const int MostCoins = 10;

    private const float Scatter = 100;
    private const float ShortestDelay = 0.2f;
    private const float LongestDelay = 0.5f;
    private const float FlightSeconds = 0.5f;
    private const float SparkleSeconds = 0.3f;

    private static readonly Template Coin = new("Coin", () => new Image(At.Size(48, 48), "icons/coin"));

    private int _flying;

    public static PreloadObject Sparkles { get; } =
        new(new Template("Sparkle", () => new Image(At.Size(72, 72), "icons/sparkle") { Glows = true }), "coin_effect");

    /// <summary>
    /// True from Start, through the delays, until the last coin lands. A sparkle still playing
    /// doesn't count.
    /// </summary>
    public bool IsFlying => _flying > 0;

    /// <summary>
    /// Read anew at each step of a flight, so the coins still arrive if the counter moves
    /// meanwhile.
    /// </summary>
    private Vector2 Destination => counter.coinTargetAlt.DisplayRect.Center;

    /// <param name="center">In display pixels.</param>
    public void Start(int reward, int coinCount, Vector2 center)
    {
        for (var i = 0; i < coinCount; i++)
        {
            // First by index, not by take-off, as the delays are random. This coin alone carries
            // the gain: it shows 0.7 to 1 second after Start, from a delay of 0.2 to 0.5 and a
            // flight of 0.5. A coinCount of 0 shows none.
            var isFirst = i == 0;
            var start = center + Rng.InsideUnitCircle() * Scatter * Canvas.PixelsPerUnit;
            _flying++;
            Tweens.DelayedCall(Rng.Range(ShortestDelay, LongestDelay), () => CoinFly(reward, start, isFirst), coinRoot);
        }
    }

    private void CoinFly(int reward, Vector2 start, bool coinUpdate)
    {
        var pool = Pool.Of(Coin);
        var coin = (Widget)pool.Spawn(coinRoot);
        coin.MoveToDisplay(start);
        if (coinUpdate)
        {
            counter.SetGain(reward);
        }

        Tweens.Run(coin, FlightSeconds, share => coin.MoveToDisplay(Vector2.Lerp(start, Destination, share)))
            .WithEase(Ease.InOutQuad)
            .OnComplete(() =>
            {
                pool.Despawn(coin);
                Land();
                if (coinUpdate)
                {
                    counter.ShowGain();
                }
            });
    }

    private void Land()
    {
        _flying--;
        KXPlayerData.Intance.CoinUpdate();
        SoundManager.Instance.PlaySFX(SoundId.Coin);

        // This pool is there only if the preloader was given Sparkles, as LobbyScenes.Open does.
        var pool = PrefabPreloader.preload_pooler[Sparkles.id];
        var sparkle = (Widget)pool.Spawn(coinRoot);
        sparkle.MoveToDisplay(Destination);
        sparkle.Roll = Rng.Range(0f, 90f);
        sparkle.Scale = 0;
        // The sine takes the scale from 0 up to 1 halfway and back to 0, so the sparkle has
        // vanished before it is despawned.
        Tweens.Run(sparkle, SparkleSeconds, share => sparkle.Scale = MathF.Sin(share * MathF.PI))
            .OnComplete(() => pool.Despawn(sparkle));
    }
}
