/*
 * Feeds made-up frame times to a frame budget and checks how long slowness is remembered.
 */
namespace Tarnvox.Desktop.Tests;

public class FrameBudgetTests
{
    [Fact]
    public void AHitchIsForgivenAndSteadySlownessIsNotUntilMuchLater()
    {
        var budget = new FrameBudget();
        // A single frame of three seconds is the hitch.
        budget.Record(3, 60);
        Play(seconds: 5, framesPerSecond: 60);
        Assert.False(budget.IsExceeded);

        // Five slow seconds still count after 60 good ones, but no longer after 60 + 65 = 125.
        Play(seconds: 5, framesPerSecond: 40);
        Play(seconds: 60, framesPerSecond: 60);
        Assert.True(budget.IsExceeded);

        Play(seconds: 65, framesPerSecond: 60);
        Assert.False(budget.IsExceeded);

        void Play(int seconds, int framesPerSecond)
        {
            for (var frame = 0; frame < seconds * framesPerSecond; frame++)
            {
                budget.Record(1f / framesPerSecond, 60);
            }
        }
    }
}
