/*
 * Lists what the preloader should make ready for a battle and finds the resulting pools again.
 * Entries pairs each template with an id and a count, and Get looks a pool up by that same id, so
 * both sides use the constants here.
 */
namespace Tarnvox.Battle;

/// <summary>The pools that a battle draws on, by their ids in the preloader.</summary>
public static class BattlePools
{
    public const string Player = "player";
    public const string Gauge = "playergauge";
    public const string Item = "item";
    public const string Explosion = "explosion";
    public const string Blast = "tankexplosion";
    public const string Wreck = "dtank";
    public const string BossWreck = "dboss";

    /// <summary>The counts are what a busy screen shows at once.</summary>
    public static IEnumerable<PreloadObject> Entries() =>
    [
        new(TankPlayer2.Template, Player, 20),
        new(TankGauge.Template, Gauge, 20),
        new(TankItem.Template, Item, 200),
        new(FieldTemplates.Explosion, Explosion, 4),
        new(FieldTemplates.Blast, Blast, 2),
        new(FieldTemplates.Wreck, Wreck, 6),
        new(FieldTemplates.BossWreck, BossWreck, 1),
        new(AudioPoolObject.Template, "audio", 20),
        ByName(UIDamageText.Template, 10),
        ByName(FieldTemplates.ShellBurst, 20),
        ByName(FieldTemplates.TankBurst, 4),
        ByName(FieldTemplates.OrbPickup, 10),
        ByName(FieldTemplates.RepairPickup, 2),
        ByName(FieldTemplates.BoxPickup, 2),
        ByName(FieldTemplates.LevelUp, 2),
        .. ShellTemplates.All.Select(shell => ByName(shell, 12)),
        .. TankModels.PreloadEntries(),
    ];

    /// <summary>
    /// The preloader must already hold a pool under this id.
    /// </summary>
    public static Pool Get(string id) => PrefabPreloader.preload_pooler[id];

    /// <summary>
    /// Uses the template's own name as the pool's id, so renaming a template also changes the id
    /// that Get needs.
    /// </summary>
    private static PreloadObject ByName(Template template, int count) => new(template, template.Name, count);
}
