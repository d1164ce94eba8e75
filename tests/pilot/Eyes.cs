namespace Tarnvox.Pilot;

/// <summary>Another tank as the pilot believes it to be now, having seen it a moment ago.</summary>
internal readonly record struct Sighting(TankState Tank, Vector2 Position, Vector2 Velocity);

/// <summary>Shows the pilot the other tanks late, and lets it guess from their motion where they have got to.</summary>
internal sealed class Eyes(double reactionSeconds)
{
    /// <summary>About what the screen shows around the own tank.</summary>
    private const float SightRange = 17;

    private readonly Queue<(double Time, TankState[] Tanks)> _unnoticed = new();
    private TankState[] _previous = [];

    public List<Sighting> Enemies { get; } = [];

    public void Show(double now, List<TankState> snapshot) => _unnoticed.Enqueue((now, [.. snapshot]));

    public void Notice(double now, TankState own)
    {
        while (_unnoticed.TryPeek(out var next) && next.Time + reactionSeconds <= now + 1e-6)
        {
            Enemies.Clear();
            foreach (var tank in _unnoticed.Dequeue().Tanks)
            {
                if (tank.Uid != own.Uid && !tank.IsDead && Vector2.Distance(tank.Position, own.Position) <= SightRange)
                {
                    var velocity = VelocityOf(tank);
                    Enemies.Add(new Sighting(tank, tank.Position + velocity * (float)reactionSeconds, velocity));
                }
            }

            _previous = next.Tanks;
        }
    }

    private Vector2 VelocityOf(TankState tank)
    {
        foreach (var earlier in _previous)
        {
            if (earlier.Uid == tank.Uid)
            {
                return (tank.Position - earlier.Position) / GameRoom.StepSeconds;
            }
        }

        return Vector2.Zero;
    }
}
