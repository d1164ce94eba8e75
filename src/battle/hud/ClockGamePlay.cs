/*
 * Counts from the time that the start event gives and freezes at that of the end event, redrawing
 * at most once a second in between. Subscribing on enable and leaving on disable keeps the events
 * of TankClient3 from holding on to a hidden clock.
 */
using System.Globalization;

namespace Tarnvox.Battle;

/// <summary>
/// Shows how long the current life has lasted, and stops when it ends. It hears of neither while it is switched off.
/// </summary>
public sealed class ClockGamePlay : Component
{
    private float waitSync;
    private float gameStartTime;
    private bool isCounting;

    public required Label clock { get; init; }

    public void OnGameStart(float startTime)
    {
        gameStartTime = startTime;
        isCounting = true;
    }

    public void OnGameEnd(float endTime)
    {
        isCounting = false;
        // The last redraw may be up to a second old, so the exact length is written once more.
        Show(endTime - gameStartTime);
    }

    protected override void OnEnable()
    {
        waitSync = 0;
        isCounting = false;
        Show(0);
        TankClient3.onGameStart += OnGameStart;
        TankClient3.onGameEnd += OnGameEnd;
    }

    protected override void OnDisable()
    {
        TankClient3.onGameStart -= OnGameStart;
        TankClient3.onGameEnd -= OnGameEnd;
    }

    protected override void Update()
    {
        if (isCounting && Time.RealTime >= waitSync)
        {
            Show(Time.Now - gameStartTime);
            waitSync = Time.RealTime + 1;
        }
    }

    /// <summary>
    /// 3725 seconds read 01:02:05; whole days are dropped, so 24 hours read 00:00:00.
    /// </summary>
    private void Show(float seconds) =>
        clock.Text = TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
}
