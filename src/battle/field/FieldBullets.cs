namespace Tarnvox.Battle;

/// <summary>The shells in flight. The room tells only where each begins and ends; in between they fly by themselves.</summary>
/// <param name="bulletPrefab">One template for each tank type, then the special shells.</param>
public sealed class FieldBullets(IReadOnlyList<Template> bulletPrefab)
{
    private const float ShownWithin = 30;
    private const int SpecialOffset = 2;

    /// <summary>How far below the room's plane a spent shell looks for the ground to burst on.</summary>
    private const float GroundReach = 2;

    /// <summary>How long a spent shell stays out of its pool, so that its trail can fade.</summary>
    private const float LingerSeconds = 2;

    public Dictionary<int, NetTransform> BulletArray { get; } = [];

    public void Apply(in BulletMessage message, TankPlayer2? myTank)
    {
        var place = RoomChecks.Place(message.Position, message.Height);
        var isNear = myTank is null || Vector3.Distance(myTank.Transform.Position with { Y = 1 }, place) < ShownWithin;
        if (BulletArray.TryGetValue(message.Uid, out var bullet))
        {
            if (message.Kind == BulletEvent.Destroyed)
            {
                bullet.willBeDestroy = true;
                var down = new Ray(place with { Y = 0 }, -Vector3.UnitY);
                place.Y = Ground.Raycast(down, GroundReach, Layers.Mask(Layers.Ground), out var hit) ? hit.Point.Y + 0.01f : 0;
                Explode(place, message.Level, isNear);
            }
        }
        else if (message.Kind is BulletEvent.Destroyed or BulletEvent.Exploded)
        {
            Explode(place, message.Level, isNear);
        }
        else if (message.Kind == BulletEvent.Created && isNear)
        {
            Launch(message, place);
        }
    }

    public void Update(TankClient3 client)
    {
        foreach (var (uid, bullet) in BulletArray)
        {
            if (!client._isNetworkSkip)
            {
                var isOthers = client.gameMode == GAMEMODE.SINGLE1VS100 && bullet.ownerUID != client.myTank?.uid;
                bullet.UpdatePosition(isOthers ? ServerManager.modeBulletSpeedFilter : 1);
            }

            if (bullet.willBeDestroy)
            {
                BulletArray.Remove(uid);
                bullet.Land();
                bullet.Object.Pool!.Despawn(bullet.Object, LingerSeconds);
            }
        }
    }

    public void Clear()
    {
        foreach (var bullet in BulletArray.Values)
        {
            bullet.Object.Pool!.Despawn(bullet.Object);
        }

        BulletArray.Clear();
    }

    private static void Explode(Vector3 place, int level, bool isNear)
    {
        if (isNear)
        {
            TankExplosion.Spawn(BattlePools.Explosion, place, Growth.At(level, atTop: 2));
        }
    }

    private void Launch(in BulletMessage message, Vector3 place)
    {
        var kind = message.SpecialType != 0 ? message.SpecialType + SpecialOffset : message.OwnerType - 1;
        var template = RoomChecks.Row(bulletPrefab, kind, "shell type");
        var shell = Pool.Of(template).Spawn(place, Quaternion.Identity);
        var bullet = BulletArray[message.Uid] = shell.Require<NetTransform>();
        bullet.ownerUID = message.OwnerUid ?? 0;
        bullet.NetRead(place, float.RadiansToDegrees(message.Heading));
        shell.Require<TankBulletTail>().Setup(message.BulletType, message.Level);
    }
}
