/*
 * Adds 351 opponents, numbered 0 to 350, and expects the saved file to keep the last 300, from 51
 * to 350, in that order.
 */
namespace Tarnvox.Battle.Tests;

public sealed class OpponentLogTests : EngineTest
{
    [Fact]
    public void TheFileKeepsTheMostRecent()
    {
        var log = new OpponentLog();
        for (var i = 0; i <= 350; i++)
        {
            Run(i == 350 ? 3.1 : 0);
            log.Add(new GameRoom.SaveDataBotPlayer { nickname = $"{i}", updatetime = DateTime.UnixEpoch.AddSeconds(i) });
        }

        log.Flush();
        Assert.Equal(Enumerable.Range(51, 300), SavedBots.LoadSnapData(Data.Path).Keys.Select(int.Parse));
    }
}
