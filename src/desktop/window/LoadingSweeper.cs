using Tarnvox.Battle;

namespace Tarnvox.Desktop;

/// <summary>
/// Hands what loading left behind back to the system early in a life, before the fighting. A battle
/// allocates so little that the collector would never get round to it.
/// </summary>
internal sealed class LoadingSweeper : IDisposable
{
    /// <summary>Long enough for the arena to be dressed and the first sounds to be synthesised.</summary>
    private const float DelaySeconds = 3;

    public LoadingSweeper() => TankClient3.onGameStart += SweepSoon;

    public void Dispose() => TankClient3.onGameStart -= SweepSoon;

    private static void SweepSoon(float startTime) =>
        Tweens.DelayedCall(DelaySeconds, () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive));
}
