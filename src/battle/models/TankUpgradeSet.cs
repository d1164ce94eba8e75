namespace Tarnvox.Battle;

/// <summary>The parts and the fire points that a model shows at one stage.</summary>
public sealed record UpgradeSet(MeshRenderer[] models, FirePointSet[] points);

/// <summary>The older way to show a level: whole sets of parts are switched, and the model rises into its new shape.</summary>
public sealed partial class TankUpgradeSet : Component
{
    private Routine? _crtChangeSetAnim;

    static TankUpgradeSet() => Statics.OnReset(() => bIndex = 0);

    /// <summary>The set that the B key shows next.</summary>
    public static int bIndex { get; private set; }

    /// <summary>A boss keeps the first set.</summary>
    public bool isBoss { get; init; }

    /// <summary>The model is animated only while this view is on show.</summary>
    public required SceneObject InGameView { get; init; }

    public required TankUpgradeAnimData AnimData { get; init; }

    public required AllUpgradeSetAnim[] UpgradeSetAnimTransData { get; init; }

    public required ColorSweep Effect { get; init; }

    public List<UpgradeSet> upgradeSet { get; } = [];

    public MeshRenderer[] changeModelRenderer { get; private set; } = [];

    public FirePointSet[] currentFirePoint { get; private set; } = [];

    public int prevIdx { get; private set; } = -1;

    /// <summary>The set that <see cref="change"/> shows.</summary>
    public int currentIdx { get; set; }

    public void change() => changeSet(currentIdx);

    public void changeSet(int idx)
    {
        idx = isBoss ? 0 : idx;
        if (idx == prevIdx)
        {
            return;
        }

        prevIdx = idx;
        foreach (var renderer in changeModelRenderer)
        {
            renderer.Enabled = upgradeSet[idx].models.Contains(renderer);
        }

        currentFirePoint = upgradeSet[idx].points;
        if (!isBoss)
        {
            _crtChangeSetAnim?.Stop();
            _crtChangeSetAnim = StartRoutine(AnimData.Play(UpgradeSetAnimTransData, animated: InGameView.ActiveInHierarchy));
        }
    }

    protected override void OnCreate()
    {
        Effect.Rewind();
        changeSet(0);
    }

    protected override void OnSpawn() => changeSet(0);

    protected override void Update()
    {
        Effect.Step(Time.DeltaTime);
        if (Input.WasPressed(Key.B))
        {
            changeSet(bIndex);
            bIndex = (bIndex + 1) % upgradeSet.Count;
        }
    }
}
