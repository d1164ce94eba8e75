/*
 * Records the engine's lifecycle callbacks as "name.callback" strings in a list that the caller
 * owns, so probes sharing one list also show their order relative to each other.
 */
namespace Tarnvox.Engine.Tests;

/// <summary>Writes each of its callbacks into a shared journal, and can do something in one of them.</summary>
internal sealed class Probe(string name, List<string> journal, UpdateOrder order = UpdateOrder.Normal) : Component
{
    /// <summary>
    /// Keys are the words passed to Note, such as "late" for LateUpdate.
    /// </summary>
    public Dictionary<string, Action<SceneObject>> On { get; } = [];

    protected override UpdateOrder Order => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnSpawn() => Note("spawn");

    protected override void OnDespawn() => Note("despawn");

    private void Note(string callback)
    {
        journal.Add($"{name}.{callback}");
        // The entry is added first, so whatever the handler sets off is journalled after its
        // cause.
        On.GetValueOrDefault(callback)?.Invoke(Object);
    }
}
