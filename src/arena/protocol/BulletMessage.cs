/*
 * Carries one shell event as a bit-packed message, where Write emits the type byte and Read
 * expects it to be consumed already. Both must keep the same field order, because nothing on the
 * wire names a field. SpecialType's presence follows from the Kind read earlier, while OwnerUid's
 * follows from the room's mode, which the caller of Read has to supply.
 */
namespace Tarnvox.Arena;

public enum BulletEvent
{
    Created = 1,
    Destroyed = 2,
    Exploded = 3,
}

/// <summary>A shell has appeared, ended or exploded.</summary>
public record struct BulletMessage : IBattleMessage
{
    private const int KindBits = 4;

    public BulletEvent Kind;
    public int Uid;
    public Vector2 Position;
    public float Height;
    public int BulletType;
    public int OwnerType;

    /// <summary>Radians; an explosion sends π.</summary>
    public float Heading;

    public int Level;

    /// <summary>Travels with <see cref="BulletEvent.Created"/> only.</summary>
    public int SpecialType;

    /// <summary>Set in 1 vs 100 rooms and only there; 0 for a shell that has no owner.</summary>
    public int? OwnerUid;

    /// <summary>
    /// Sharing the channel of DamageMessage keeps shell events and hits in the order they were
    /// sent.
    /// </summary>
    public readonly Route Route => Route.Ordered(PacketType.Damage);

    public static BulletMessage Read(BitReader bits, GAMEMODE mode)
    {
        var bullet = new BulletMessage { Kind = (BulletEvent)bits.ReadBits(KindBits), Uid = bits.ReadUid() };
        bullet.Position.X = bits.ReadSingle();
        // Height travels between the two plane coordinates, so the vector helpers do not fit here.
        bullet.Height = bits.ReadSingle();
        bullet.Position.Y = bits.ReadSingle();
        bullet.BulletType = bits.ReadSmallInt();
        bullet.OwnerType = bits.ReadSmallInt();
        bullet.Heading = bits.ReadAngle();
        bullet.Level = bits.ReadInt32();
        bullet.SpecialType = bullet.Kind == BulletEvent.Created ? bits.ReadByte() : 0;
        // No flag announces the owner: Write goes by null and Read by mode, so a mismatch leaves
        // nine bits too many or too few.
        bullet.OwnerUid = mode == GAMEMODE.SINGLE1VS100 ? bits.ReadUid() : null;
        return bullet;
    }

    public readonly void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.Bullet);
        bits.WriteBits((ulong)Kind, KindBits);
        bits.WriteUid(Uid);
        bits.WriteSingle(Position.X);
        bits.WriteSingle(Height);
        bits.WriteSingle(Position.Y);
        bits.WriteSmallInt(BulletType);
        bits.WriteSmallInt(OwnerType);
        bits.WriteAngle(Heading);
        bits.WriteInt32(Level);
        if (Kind == BulletEvent.Created)
        {
            bits.WriteByte(SpecialType);
        }

        if (OwnerUid is { } owner)
        {
            bits.WriteUid(owner);
        }
    }
}
