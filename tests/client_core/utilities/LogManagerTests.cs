/*
 * Points one logger at each target environment in turn and logs an error there, expecting only
 * Test's to be reported.
 */
namespace Tarnvox.ClientCore.Tests;

public sealed class LogManagerTests : EngineTest
{
    [Fact]
    public void OnlyTheTestEnvironmentIsHeard()
    {
        var logger = new LogManager();
        foreach (var environment in Enum.GetValues<TargetEnvironment>())
        {
            logger.Initialize(environment);
            logger.LogDebugError($"in {environment}");
        }

        ExpectError("db in Test");
    }
}
