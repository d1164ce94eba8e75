namespace Tarnvox.Battle;

/// <summary>The lives of one game that have ended, and the rules of buying another.</summary>
public sealed class ContinueLedger
{
    /// <summary>A continue below this level adds <see cref="BonusLevels"/>.</summary>
    public const int BonusBelowLevel = 20;

    private const int BonusLevels = 5;
    private const int MostContinues = 2;

    private readonly List<LifeRecord> _lives = [];

    public int ContinueCount { get; private set; }

    public bool CanContinue => ContinueCount < MostContinues;

    public LifeRecord LastLife => _lives[^1];

    public int Kills => _lives.Sum(life => life.Kills);

    /// <summary>Whole seconds, as each life's statistics count them.</summary>
    public int Seconds => _lives.Sum(life => (int)life.Seconds);

    public (int First, int Second, int Third) Placed => (
        _lives.Sum(life => (int)life.Placed.First),
        _lives.Sum(life => (int)life.Placed.Second),
        _lives.Sum(life => (int)life.Placed.Third));

    public void Clear()
    {
        _lives.Clear();
        ContinueCount = 0;
    }

    public void Add(LifeRecord life)
    {
        _lives.Add(life);
        CountinueData.Fill(_lives);
    }

    /// <summary>Counts a continue after the last life, and returns what the next one starts with.</summary>
    public TankResurrectionData Continue()
    {
        ContinueCount++;
        if (LastLife.Level < BonusBelowLevel)
        {
            _lives[^1] = LastLife with { Level = LastLife.Level + BonusLevels };
            CountinueData.Fill(_lives);
        }

        var tank = LastLife.Tank!;
        tank.curLEVEL = LastLife.Level;
        // A room takes no record of more; by then every difficulty step of the bots has long passed.
        tank.playTimeMin = (int)Math.Min(LastLife.Seconds / 60, TankResurrectionData.MostPlayMinutes);
        return tank;
    }

    /// <summary>The level that the gold is paid for. Joining and leaving again without a kill earns nothing.</summary>
    public int PaidLevel(bool isExit) => isExit && ContinueCount == 0 && LastLife.Kills == 0 ? 0 : LastLife.Level;
}
