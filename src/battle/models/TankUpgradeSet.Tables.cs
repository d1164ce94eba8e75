/*
 * Builds the modular tank model and the tables that changeSet works from. BuildModel bakes a
 * separate copy, adds the component, then prepares the colour sweep and both tables. datasort
 * lists the renderers that may be switched, and setupgradeset turns each row of Stages into the
 * renderers and fire points of one set. changeSet indexes that list, so it has to be filled before
 * a set is shown.
 */
namespace Tarnvox.Battle;

/// <summary>The builders that fill a template's tables from its parts.</summary>
public sealed partial class TankUpgradeSet
{
    private const string SwitchablePrefix = "up_";

    /// <summary>
    /// A row's place is the index that changeSet takes, and part names stand without their prefix.
    /// Row 1, "T_02 B_02" with 1 fire point, becomes up_T_02, up_B_02 and FirePoint1_1.
    /// </summary>
    private static readonly (string Parts, int FirePoints)[] Stages =
    [
        ("T_01", 1),
        ("T_02 B_02", 1),
        ("T_03 B_01 B_02 B_06", 2),
        ("T_04 T_08 B_01 B_02 B_06", 2),
        ("T_05 T_05_01 T_08 B_02 B_03 B_06", 3),
        ("T_05 T_05_01 T_08 T_09 T_12 B_02 B_03 B_06", 3),
        ("T_06 T_06_01 T_08 T_09 T_12 B_04 B_05 B_06", 3),
        ("T_06 T_06_01 T_08 T_09 T_12 T_13 B_04 B_05 B_06 B_07", 3),
        ("T_07 T_07_01 T_08 T_09 T_12 T_13 T_14 B_04 B_05 B_06 B_07", 3),
        ("T_07 T_07_01 T_08 T_12 T_13 T_14 T_15 B_04 B_05 B_06 B_07", 3),
    ];

    /// <summary>A copy of the one model that is built from switchable parts. It comes to life with a sweep of colour.</summary>
    public static SceneObject BuildModel(SceneObject inGameView)
    {
        // Baked anew, since the sweep writes to the meshes.
        var model = Model.Bake(new ModelPart { Use = "tanks/modular" }).Instantiate();
        var upgrades = model.Add(new TankUpgradeSet
        {
            InGameView = inGameView,
            AnimData = TankUpgradeAnimData.RiseAndGrow,
            UpgradeSetAnimTransData =
            [
                new(model.Find("Turret")!.Transform),
                new(model.Find("Body")!.Transform) { scaleHoldMask = Vector3.UnitZ },
            ],
            Effect = new ColorSweep { effectStatus = SweepStatus.Sweep, dstColor = Color.Hex(0xFFB52E) },
        });
        upgrades.Effect.setallrenderer(model);
        // Joins the bounds of the parts that setallrenderer has just collected, so it has to come
        // second; Rewind starts the band from the result.
        upgrades.Effect.getbound();
        upgrades.datasort();
        upgrades.setupgradeset();
        return model;
    }

    public void datasort()
    {
        List<MeshRenderer> all = [];
        Object.CollectInChildren(all);
        // A part without the prefix is left out, so changeSet never hides it.
        changeModelRenderer = [.. all
            .Where(renderer => renderer.Object.Name.StartsWith(SwitchablePrefix, StringComparison.Ordinal))
            .OrderBy(renderer => renderer.Object.Name, StringComparer.Ordinal)];
    }

    public void setupgradeset()
    {
        upgradeSet.Clear();
        foreach (var (parts, firePoints) in Stages)
        {
            var models = parts.Split(' ').Select(part => Part(SwitchablePrefix + part).Require<MeshRenderer>());
            // The count is part of the name: 3 gives FirePoint3_1, FirePoint3_2 and FirePoint3_3.
            var points =
                Enumerable.Range(1, firePoints).Select(i => new FirePointSet(Part($"FirePoint{firePoints}_{i}").Transform));
            upgradeSet.Add(new UpgradeSet([.. models], [.. points]));
        }
    }

    private SceneObject Part(string name) =>
        Object.FindFirst(part => part.Name == name) ?? throw new InvalidDataException($"\"{Object}\" has no part \"{name}\".");
}
