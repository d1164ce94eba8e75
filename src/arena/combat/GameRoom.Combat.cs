/*
 * Keeps the room's shots and runs the combat part of a step. A shot's uid is its index in
 * BulletArray, and a null entry is a free slot. Run works on the finished physics step: it marks
 * head contacts, updates tanks and bots, resolves explosions and sends the snapshot. UpdateBullet
 * ages and announces shots, and RemoveBullet clears those that have exploded.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tarnvox.Arena;

public sealed partial class GameRoom
{
    public readonly Bullet?[] BulletArray = new Bullet?[MAXENTITY];

    /// <summary>The explosions that the next combat pass resolves.</summary>
    public readonly List<ProjectileEvent> fireList = [];

    private readonly ExplosionResolver _explosions;
    private readonly AllPlayersCommand _snapshot;

    internal void AddBullet(Bullet bullet)
    {
        // Takes the lowest free slot. When all are taken the shot is dropped unannounced, and its
        // body must leave the world with it.
        var slot = Array.IndexOf(BulletArray, null);
        if (slot < 0)
        {
            bullet.Destroy();
            return;
        }

        bullet.uid = (uint)slot;
        BulletArray[slot] = bullet;
    }

    private static void MarkHeadContact(Fixture fixture)
    {
        // A fixture in the HeadSensor category must carry its Tank as Tag, or the cast below
        // fails.
        if (fixture.CollisionCategories == RoomPhysics.HeadSensor)
        {
            ((Tank)fixture.Tag).isHeadContact = true;
        }
    }

    /// <summary>The combat pass, which follows each step of the physics world.</summary>
    private void Run(float gameTime)
    {
        // The list is a ring through its head; its enumerator would allocate.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            // Aether lists a contact as soon as the bounding boxes overlap, before the shapes
            // themselves meet.
            if (contact.IsTouching)
            {
                MarkHeadContact(contact.FixtureA);
                MarkHeadContact(contact.FixtureB);
            }
        }

        foreach (var tank in Tanks)
        {
            tank.Update(gameTime);
            if (tank.isDead)
            {
                SetDestroy((int)tank.uid);
            }
            else
            {
                tank.Brain?.BotUpdate(gameTime);
            }
        }

        // Follows the tank updates and precedes the snapshot, so that players are sent the state
        // after this pass's hits.
        _explosions.Resolve(fireList);
        _snapshot.Run();
    }

    private void UpdateBullet(double deltaTime)
    {
        foreach (var bullet in BulletArray)
        {
            if (bullet is null)
            {
                continue;
            }

            // A ram shot has nothing to simulate: its first visit frees the slot and sends its
            // only notice.
            if (bullet.body is null)
            {
                BulletArray[bullet.uid] = null;
                NetServer.SendToAll(bullet.Notice(BulletEvent.Exploded, Is1vs100));
                continue;
            }

            bullet.Update(deltaTime);
            // The flag stays unset while the room has no player, so a shell still in flight is
            // announced once somebody is there.
            if (!bullet.sendCreate && HasPlayer())
            {
                bullet.sendCreate = true;
                NetServer.SendToAll(bullet.Notice(BulletEvent.Created, Is1vs100));
            }
        }
    }

    private void RemoveBullet()
    {
        foreach (var bullet in BulletArray)
        {
            if (bullet is { willBeDestrory: true })
            {
                bullet.Destroy();
                BulletArray[bullet.uid] = null;
                if (HasPlayer())
                {
                    NetServer.SendToAll(bullet.Notice(BulletEvent.Destroyed, Is1vs100));
                }
            }
        }
    }
}
