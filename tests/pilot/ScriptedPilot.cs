namespace Tarnvox.Pilot;

/// <summary>A player for one life, who knows the room only through battle messages over either transport.</summary>
public sealed class ScriptedPilot
{
    /// <summary>A person corrects course a few times a second, and holds the stick in between.</summary>
    private const double DecisionSeconds = 0.2;

    private const double QuerySeconds = 1;

    private readonly PilotOptions _options;
    private readonly Func<List<TankPosition>>? _radar;
    private readonly Eyes _eyes;
    private Tactics? _tactics;
    private Controls _controls;
    private ulong _sequence;
    private double _nextDecision;
    private double _reloadedAt;
    private double _nextQuery;

    /// <param name="client">Started, and asked to connect.</param>
    /// <param name="radar">What the radar of a 1 vs 100 round shows; none in the endless arena.</param>
    public ScriptedPilot(KXNetClient client, PilotOptions options, Func<List<TankPosition>>? radar = null)
    {
        Client = client;
        _options = options;
        _radar = radar;
        _eyes = new Eyes(options.ReactionSeconds);
        View = new BattleView(radar is null ? GAMEMODE.DEFAULT : GAMEMODE.SINGLE1VS100);
    }

    public KXNetClient Client { get; }

    public BattleView View { get; }

    /// <summary>Why the connection ended, once it has.</summary>
    public string? DisconnectReason { get; private set; }

    public int Level => View.Own?.Level ?? 0;

    public bool IsDead => View.Death is not null;

    /// <summary>While set, the pilot leaves the controls alone.</summary>
    public bool IsResting { get; set; }

    /// <summary>Reads what has come, and acts on it. Call it every 50 ms.</summary>
    public void Tick(double now)
    {
        while (Client.ReadMessage() is { } message)
        {
            Receive(message, now);
        }

        if (View.Own is { IsDead: false } own && DisconnectReason is null && _options.Drives && !IsResting)
        {
            Drive(own, now);
        }
    }

    public void Leave(string reason = "DEAD")
    {
        Client.Disconnect(reason);
        Client.Shutdown(reason);
        DisconnectReason ??= reason;
    }

    /// <summary>The options for a next life that takes up where this one ended.</summary>
    public PilotOptions Continuation() => _options with
    {
        Resurrection = new TankResurrectionData { tankDataIdx = _options.TankIndex, curLEVEL = Level },
    };

    private void Receive(ReceivedMessage message, double now)
    {
        if (message.Kind == MessageKind.StatusChanged)
        {
            OnStatus(StatusChange.Read(message));
            return;
        }

        var type = message.ReadPacketType();
        View.Apply(type, message);
        if (type == PacketType.AllPlayers)
        {
            _eyes.Show(now, View.Tanks);
        }
        else if (type == PacketType.RequestPath)
        {
            var (bot, from, to) = PathRequest.Read(message);
            Client.Send(new PathAnswer(bot, ServerManager.FindPath(new(from.X, 0, from.Y), new(to.X, 0, to.Y)) ?? []));
        }
    }

    private void OnStatus(StatusChange change)
    {
        if (change.Status == ConnectionStatus.Connected)
        {
            Client.Send(new LoginRequest(
                _options.Nickname, _options.TankIndex, _options.StartLevel, Flag: 0, Resurrection: _options.Resurrection));
        }
        else
        {
            DisconnectReason ??= change.Reason;
        }
    }

    private void Drive(TankState own, double now)
    {
        _eyes.Notice(now, own);
        if (now >= _nextDecision)
        {
            _tactics ??= new Tactics(View, _eyes, _options, _radar);
            _controls = _tactics.Decide(own);
            _nextDecision = now + DecisionSeconds - 1e-6;
        }

        Client.Send(new MoveMessage(own.Uid, _controls.Heading, Acceleration: 1, ++_sequence));
        // The game's own client holds a player to the row's fire delay, whatever the room would allow.
        if (_controls.Fire && !own.IsInvincible && now >= _reloadedAt)
        {
            _reloadedAt = now + View.Login!.Value.GameData!.tankData[own.TankIndex].firedelay;
            Client.Send(new FireRequest(own.Uid));
        }

        if (_controls.Dash)
        {
            Client.Send(new DashRequest(own.Uid));
        }

        if (now >= _nextQuery)
        {
            Client.Send(new TopRankRequest(own.Uid));
            _nextQuery = now + QuerySeconds;
        }
    }
}
