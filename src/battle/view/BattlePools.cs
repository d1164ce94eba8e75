namespace Tarnvox.Battle;

/// <summary>The pools that a battle draws on, by their ids in the preloader.</summary>
public static class BattlePools
{
    public const string Player = "player";
    public const string Item = "item";
    public const string Explosion = "explosion";

    public static IEnumerable<PreloadObject> Entries() =>
    [
        new(new Template("Tank", () => new SceneObject { new TankPlayer2() }), Player, 20),
        new(new Template("Item", () => new SceneObject { new TankItem() }), Item, 200),
        new(AudioPoolObject.Template, "audio", 20),
        .. TankModels.PreloadEntries(),
    ];
}
