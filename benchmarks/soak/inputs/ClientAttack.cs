namespace Tarnvox.Benchmarks;

/// <summary>Floods the real client, in mid-battle, with damaged copies of what its room has lately sent it.</summary>
internal sealed class ClientAttack : GameAttack
{
    private const int MessagesPerFrame = 12;
    private const double FloodSeconds = 3;
    private const double OverhearingSeconds = 60;

    /// <summary>The latest of each type, beginning with those that only a remote room sends.</summary>
    private readonly OrderedDictionary<PacketType, BitWriter> _heard = new()
    {
        [PacketType.CameraUpdate] = BattleMessage.Encode(new CameraUpdateMessage(Vector2.One)),
        [PacketType.ItemRemoved] = BattleMessage.Encode(new ItemRemovedMessage([1, 2])),
        [PacketType.BossPosition] = BattleMessage.Encode(new BossPositionMessage(Vector2.One)),

        // And those that a short battle may go without.
        [PacketType.ItemGet] = BattleMessage.Encode(new ItemGetMessage(1)),
        [PacketType.Dead] = BattleMessage.Encode(new DeadMessage(3, default, 5, "Rival")),
        [PacketType.Kill] = BattleMessage.Encode(new KillMessage(3, 1, false, default)),
    };

    private IServerEnd? _wire;
    private bool _damagesLogin;

    protected override void Prepare()
    {
        LaunchToMain();
        var context = ServerManager.Context!;
        ServerManager.Context = context with
        {
            CreateServerEnd = () => WireTap.On(_wire = new KXNetFakeServer(context.DelayedCall), Overhear),
        };

        // The change of mode replaces the room that was there before the tap.
        PlayBattle(Modes[1], OverhearingSeconds);
    }

    protected override void Round()
    {
        _damagesLogin = Vandal.Dice.Next(2) == 0;
        EnterBattle(Vandal.AnyOf(Modes));
        _damagesLogin = false;
        Fight(FloodSeconds, Flood);
        LeaveBattle();
        CheckPlayable();
    }

    private BitWriter Overhear(BitWriter message)
    {
        var type = (PacketType)message.Bytes[0];
        if (type == PacketType.Login)
        {
            return _damagesLogin ? DamageTables(message) : message;
        }

        _heard[type] = message;
        return message;
    }

    /// <summary>The first readable one of many damaged logins: one that can't be read gets no further than its reader.</summary>
    private BitWriter DamageTables(BitWriter login)
    {
        while (true)
        {
            var damaged = Referee.Damage(login);
            try
            {
                var bits = new BitReader(damaged.Bytes.ToArray());
                bits.ReadPacketType();
                MapDataBase.Parse(LoginReply.Read(bits).MapJson);
                return damaged;
            }
            catch (InvalidDataException)
            {
                // Refused; on to the next.
            }
        }
    }

    private void Flood()
    {
        for (var i = 0; i < MessagesPerFrame; i++)
        {
            _wire!.SendToAll(Referee.Damage(_heard.GetAt(Vandal.Dice.Next(_heard.Count)).Value), Route.Unordered);
        }
    }
}
