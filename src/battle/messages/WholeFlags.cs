namespace Tarnvox.Battle;

/// <summary>
/// The whole flag of each tank, as its own records carry it. A ranking row keeps only the low 7 bits of a flag, so a
/// flag from 128 on would show another country in the top list whenever its tank is out of sight. The rows stay as the
/// room sends them: where a row's bits agree with the flag of the tank in that slot, that flag is shown instead. A tank
/// not yet seen is looked up in the room of this process, when the battle is played there.
/// </summary>
public sealed class WholeFlags
{
    /// <summary>The bits of a flag that a ranking row carries.</summary>
    public const int RankedBits = 0x7F;

    private const int Slots = 512;

    private readonly Dictionary<int, Life> _lives = new(Slots);

    /// <summary>Learns from a record of a living tank; a wreck's records say nothing new.</summary>
    public void Learn(in TankState state)
    {
        if (state.IsDead)
        {
            return;
        }

        if (!_lives.TryGetValue(state.Uid, out var life) || life.Flag != state.Flag || life.WreckName is not null)
        {
            _lives[state.Uid] = new Life(state.Flag, WreckName: null);
        }
    }

    /// <summary>
    /// The room has reported the tank dead. Its wreck stays ranked for a while, under its old name; the next tank in
    /// the slot may have another flag with the same low bits, so a wreck whose name is unknown is forgotten at once.
    /// </summary>
    public void End(int uid, string? nickname)
    {
        if (_lives.TryGetValue(uid, out var life))
        {
            if (nickname is null)
            {
                _lives.Remove(uid);
            }
            else
            {
                _lives[uid] = life with { WreckName = nickname };
            }
        }
    }

    /// <param name="nickname">The row's name as shown.</param>
    /// <param name="localRoom">The room in this process when it is the one played in: it knows the flags of tanks never seen.</param>
    /// <returns>The flag to show for a ranking row; the row's own when nothing that agrees with it is known.</returns>
    public int Of(in TopRankRow row, string nickname, GameRoom? localRoom)
    {
        if (!_lives.TryGetValue(row.Uid, out var life))
        {
            return InRoom(row, localRoom);
        }

        if ((life.Flag & RankedBits) == row.Flag && (life.WreckName is null || life.WreckName == nickname))
        {
            return life.Flag;
        }

        if (life.WreckName is not null)
        {
            // Another tank holds the slot now.
            _lives.Remove(row.Uid);
        }

        return InRoom(row, localRoom);
    }

    public void Clear() => _lives.Clear();

    private static int InRoom(in TopRankRow row, GameRoom? localRoom) =>
        localRoom?.WholeFlagOf(row.Uid) is >= 0 and var whole && (whole & RankedBits) == row.Flag ? whole : row.Flag;

    /// <param name="WreckName">Null while the tank lives.</param>
    private readonly record struct Life(int Flag, string? WreckName);
}
