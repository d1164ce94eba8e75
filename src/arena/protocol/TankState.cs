/*
 * Turns one tank's state into bits and back. The stream names no fields, so Write and Read must go
 * through the same ones in the same order with matching helpers. A field added on one side only
 * would shift everything after it, including the next tanks in the same snapshot.
 */
namespace Tarnvox.Arena;

/// <summary>
/// One tank in a snapshot, 176 bits. Angles are radians, ratios run from 0 to 1, the four effect flags are set for one
/// snapshot only, and <see cref="ItemEffectIndex"/> is -1 while no box effect runs.
/// </summary>
public record struct TankState
{
    public int Uid;
    public int TankIndex;
    public int Skin;
    public float Angle;
    public float TurretAngle;
    public float TargetAngle;
    public Vector2 Position;
    public float HpRatio;
    public float ExpRatio;
    public bool IsDead;
    public bool ExpEffect;
    public bool RepairEffect;
    public bool RandomEffect;
    public bool MineEffect;
    public int ItemEffectIndex;
    public bool IsInvincible;
    public bool IsDashing;
    public float BoosterRatio;
    public int Level;
    public int Flag;
    public float Acceleration;

    /// <summary>
    /// The initializer runs its lines from top to bottom, so their order is the order on the wire.
    /// The order of the field declarations above has no effect on it.
    /// </summary>
    public static TankState Read(BitReader bits) => new()
    {
        Uid = bits.ReadUid(),
        TankIndex = bits.ReadSmallInt(),
        Skin = bits.ReadSmallInt(),
        Angle = bits.ReadAngle(),
        TurretAngle = bits.ReadAngle(),
        TargetAngle = bits.ReadAngle(),
        Position = bits.ReadVector(),
        HpRatio = bits.ReadUnitFraction(),
        ExpRatio = bits.ReadUnitFraction(),
        IsDead = bits.ReadBool(),
        ExpEffect = bits.ReadBool(),
        RepairEffect = bits.ReadBool(),
        RandomEffect = bits.ReadBool(),
        MineEffect = bits.ReadBool(),
        ItemEffectIndex = bits.ReadSmallInt(),
        IsInvincible = bits.ReadBool(),
        IsDashing = bits.ReadBool(),
        BoosterRatio = bits.ReadUnitFraction(),
        Level = bits.ReadSmallInt(),
        Flag = bits.ReadByte(),
        Acceleration = bits.ReadUnitFraction(),
    };

    /// <summary>
    /// No packet type goes out here, because a state is only an item within AllPlayersMessage,
    /// which writes the type, the input sequence and the list around it.
    /// </summary>
    public readonly void Write(BitWriter bits)
    {
        bits.WriteUid(Uid);
        bits.WriteSmallInt(TankIndex);
        bits.WriteSmallInt(Skin);
        bits.WriteAngle(Angle);
        bits.WriteAngle(TurretAngle);
        bits.WriteAngle(TargetAngle);
        bits.WriteVector(Position);
        // The encoding is for 0 to 1, so a ratio of -0.2 goes out as 0 and one of 1.3 as 1.
        bits.WriteUnitFraction(Math.Clamp(HpRatio, 0, 1));
        bits.WriteUnitFraction(Math.Clamp(ExpRatio, 0, 1));
        bits.WriteBool(IsDead);
        bits.WriteBool(ExpEffect);
        bits.WriteBool(RepairEffect);
        bits.WriteBool(RandomEffect);
        bits.WriteBool(MineEffect);
        // The -1 has to come back as -1, so this call must stay paired with ReadSmallInt.
        bits.WriteSmallInt(ItemEffectIndex);
        bits.WriteBool(IsInvincible);
        bits.WriteBool(IsDashing);
        bits.WriteUnitFraction(Math.Clamp(BoosterRatio, 0, 1));
        bits.WriteSmallInt(Level);
        bits.WriteByte(Flag);
        bits.WriteUnitFraction(Acceleration);
    }
}
