using System.Net;
using Tarnvox.Arena;
using Tarnvox.Battle;

namespace Tarnvox.Desktop;

/// <summary>Gives the battle its room in this process, and the way to remote ones.</summary>
internal static class BattleWiring
{
    public static void Connect(GameStartup game)
    {
        var settings = game.Settings;
        InProcessRoom.Prepare(game.Platform.RunsThreads);
        CLIENTSETTING.AccessString = settings.AccessString.Length > 0 ? settings.AccessString : Hail.DefaultAccessString;
        if (settings.MasterServer is { } master)
        {
            CLIENTSETTING.MASTERSERVER_ADDR = new DnsEndPoint(master.Host, master.Port ?? CLIENTSETTING.MASTERSERVER_PORT);
        }
    }
}
