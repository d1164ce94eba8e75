/*
 * Holds the builders of the field's effects, wrecks and mines. Explosion and Blast show nothing
 * themselves: each is an igniter whose TankExplosion says which burst to set off. The bursts are
 * one-shots that carry a ParticleAutoDeSpawn, while a wreck is given its shape and its lifetime by
 * SpawnDestroyTank.
 */
namespace Tarnvox.Battle;

/// <summary>What comes and goes on the field: bursts, wrecks, mines and the sparkle of a pickup.</summary>
public static class FieldTemplates
{
    /// <summary>Tanks drive through wrecks, so a wreck is squashed into something that doesn't look like an obstacle.</summary>
    private static readonly Vector3 Crushed = new(0.82f, 0.6f, 0.82f);

    public static Template ShellBurst { get; } = OneShot("shell_burst", height: 0.6f, SoundId.ShellBurst);

    public static Template TankBurst { get; } = OneShot("tank_explosion", height: 0, SoundId.TankExplosion);

    public static Template OrbPickup { get; } = OneShot("pickup", height: 1.2f);

    public static Template RepairPickup { get; } = OneShot("repair", height: 0);

    public static Template BoxPickup { get; } = OneShot("box_pickup", height: 0);

    public static Template LevelUp { get; } = OneShot("level_up", height: 0);

    public static Template Explosion { get; } = new("Explosion", () => Igniter(ShellBurst));

    public static Template Blast { get; } = new("Blast", () => Igniter(TankBurst));

    public static Template Wreck { get; } = new("Wreck", () => BuildWreck(BattlePools.Wreck, smokeScale: 1));

    public static Template BossWreck { get; } = new("BossWreck", () => BuildWreck(BattlePools.BossWreck, smokeScale: 2));

    public static Template Mine { get; } = new("Mine", () => Model.Load("field/mine").Instantiate());

    private static SceneObject Igniter(Template effect) => new() { new TankExplosion { effectExplosion = effect } };

    private static Template OneShot(string effect, float height, int? sound = null) => new(effect, () =>
    {
        var particles = Effects.Create(effect);
        // The lift sits on the child, since the spawner places and scales the root. At scale 2 a
        // height of 0.6 becomes 1.2.
        particles.Transform.LocalPosition = Vector3.UnitY * height;
        var root = new SceneObject { particles.Object, new ParticleAutoDeSpawn { particle = particles } };
        // A null sound leaves the effect silent, whereas an id of 0 would still count as one.
        if (sound is { } id)
        {
            root.Add(new SoundEffect { audioID = id });
        }

        return root;
    });

    /// <summary>
    /// The poolId must name the pool that this wreck is spawned from, because SpawnDestroyTank
    /// despawns the object into it.
    /// </summary>
    private static SceneObject BuildWreck(string poolId, float smokeScale)
    {
        // One empty mesh can serve both renderers, as Resemble puts the tank's meshes in its place
        // and doesn't alter it.
        var nothing = new Mesh([], []);
        var wreck = new SpawnDestroyTank
        {
            poolerid = poolId,
            rigid = new TumblingBody { RestHeight = SpawnDestroyTank.CentreHeight },
            Hull = new MeshRenderer(nothing),
            Turret = new MeshRenderer(nothing),
            Smoke = Effects.Create("wreck_smoke"),
        };
        wreck.Smoke.Transform.LocalScale = new Vector3(smokeScale);
        wreck.Smoke.Object.Add(new RotationLock { saved_rotation = Quaternion.Identity });

        var remains = new SceneObject("Remains") { new SceneObject { wreck.Hull }, new SceneObject { wreck.Turret } };
        // Lowered by 0.3, so that the root, which tumbles, lies above the foot of the tank. The
        // squash stays off the root, whose scale Action reads and Update shrinks.
        remains.Transform.LocalPosition = -Vector3.UnitY * SpawnDestroyTank.CentreHeight;
        remains.Transform.LocalScale = Crushed;
        remains.Transform.LocalRotation = TankBody.FacingX;
        return new SceneObject { wreck, wreck.rigid, remains, wreck.Smoke.Object };
    }
}
