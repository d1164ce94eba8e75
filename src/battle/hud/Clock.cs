/*
 * Rewrites its label at most once a second of real time, in a fixed format that doesn't follow the
 * system's culture.
 */
using System.Globalization;

namespace Tarnvox.Battle;

/// <summary>Shows the local date and time.</summary>
public sealed class Clock : Component
{
    private float waitSync;

    public required Label clock { get; init; }

    protected override void Update()
    {
        if (Time.RealTime >= waitSync)
        {
            clock.Text = Time.Clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss %z", CultureInfo.InvariantCulture);
            waitSync = Time.RealTime + 1;
        }
    }
}
