/*
 * Keeps a shared list of live tanks, through which selecting one deselects the others, and passes
 * targets on to the NavMeshAgent on the same object.
 */
namespace Tarnvox.DevTools;

/// <summary>A tank that can be selected and sent somewhere. Only one is selected at a time.</summary>
public sealed class TankControl : Component
{
    public const string Tag = "tank";

    private NavMeshAgent _agent = null!;

    public static List<TankControl> listTankControls { get; } = [];

    public required Renderer sprSelected { get; init; }

    public void SetSelected(bool isSelected)
    {
        if (isSelected)
        {
            // This clears the tank itself too, so its marker must be switched on afterwards. The
            // nested calls pass false and go no deeper.
            listTankControls.ForEach(control => control.SetSelected(false));
        }

        sprSelected.Enabled = isSelected;
    }

    public void SetTarget(Vector3 position) => _agent.SetDestination(position);

    protected override void OnCreate()
    {
        _agent = Object.Require<NavMeshAgent>();
        SetSelected(false);
        listTankControls.Add(this);
    }

    protected override void OnDestroy() => listTankControls.Remove(this);
}
