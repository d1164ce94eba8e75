using System.Net;
using Tarnvox.Battle;

namespace Tarnvox.Benchmarks;

/// <summary>A master server that lists itself, and sends the game damaged lists and pongs over a real socket.</summary>
internal sealed class DiscoveryAttack : GameAttack
{
    /// <summary>Few enough for the socket's buffer.</summary>
    private const int DatagramsPerRound = 100;

    private readonly UdpServerEnd _master = new();
    private IPEndPoint _game = null!;

    public override void Dispose()
    {
        _master.Dispose();
        base.Dispose();
    }

    protected override void Prepare()
    {
        Variables["TARNVOX_MASTER_SERVER"] = $"{_master.EndPoint}";
        LaunchToMain();
        RunStill(() => (_game = _master.ReadMessage()?.SenderEndPoint!) is not null);
    }

    protected override void Round()
    {
        for (var i = 0; i < DatagramsPerRound; i++)
        {
            var datagram = Vandal.Damage(i % 2 == 0 ? Listing("listed") : new Pong(1, CanConnect: true, SentAt: 0).Encode());
            if (!NamesStrangers(datagram))
            {
                Referee.CountInput();
                _master.SendUnconnectedMessage(datagram, _game);
            }
        }

        var last = $"after {Referee.Inputs}";
        _master.SendUnconnectedMessage(Listing(last), _game);
        RunStill(() => MasterServerManager.FindServer(last) is not null);
        MasterServerManager.ResetServerList();
    }

    private BitWriter Listing(string name) =>
        new HostList([new ListedHost(1, _master.EndPoint, _master.EndPoint, 60, 0, name, ProtocolVersion.Current)]).Encode();

    /// <summary>The game pings every host on a list, and must not be made to ping anybody else's.</summary>
    private bool NamesStrangers(BitWriter datagram)
    {
        try
        {
            var bits = new BitReader(datagram.Bytes.ToArray());
            return (DiscoveryType)bits.ReadByte() == DiscoveryType.HostList
                && HostList.Read(bits).Hosts.Exists(host => !host.First.Equals(_master.EndPoint));
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
