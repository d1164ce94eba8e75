/*
 * Checks that the play clock shows zero before a battle, counts while the tank lives and keeps its
 * last text after the death.
 */
namespace Tarnvox.Battle.Tests;

public sealed class ClockTests : BattleTest
{
    [Fact]
    public void ThePlayClockRunsForALifeAndThenStands()
    {
        var label = Place(new Label(At.Fill()));
        label.Add(new ClockGamePlay { clock = label });
        Run(2);
        Assert.Equal("00:00:00", label.Text);

        Enter();
        RunUnharmed(() => label.Text == "00:00:03", limitSeconds: 4);
        Die();
        var final = label.Text;
        Run(3);
        Assert.Equal(final, label.Text);
    }
}
