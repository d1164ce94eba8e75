namespace Tarnvox.Battle;

/// <summary>The models of the tank table. Each faces +z and has the children "Body" and "Turret/FirePoint".</summary>
public static class TankModels
{
    private static readonly Dictionary<string, Template> Templates = [];

    static TankModels() => Statics.OnReset(Templates.Clear);

    /// <summary>A pool for each row of the table, under the row's id.</summary>
    public static IEnumerable<PreloadObject> PreloadEntries() =>
        DesignData.Asset.data.tankData.Select(row => new PreloadObject(TemplateOf(row), row.id));

    /// <summary>Whether a row of another table, such as a remote room's, names one of these pools and its model.</summary>
    public static bool Has(TankData row) =>
        DesignData.Asset.data.tankData.Any(own => own.id == row.id && own.prefabName == row.prefabName);

    public static Model ModelOf(string prefabName) => Model.Load($"tanks/{prefabName}");

    public static Template TemplateOf(TankData row)
    {
        if (!Templates.TryGetValue(row.id, out var template))
        {
            template = new Template(row.prefabName, () => Build(row));
            Templates.Add(row.id, template);
        }

        return template;
    }

    private static SceneObject Build(TankData row)
    {
        var model = ModelOf(row.prefabName).Instantiate();
        var upgrades = model.Add(new TankUpgradeSet2 { isBoss = row.t_type == TankData.BossKind });
        upgrades.setup();
        upgrades.setSortingLayer();
        return model;
    }
}
