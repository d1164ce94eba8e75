namespace Tarnvox.DevTools;

/// <summary>Drives its object over the navigation mesh, from corner to corner.</summary>
public sealed class NavMeshAgent(NavigationMesh mesh) : Component
{
    /// <summary>Units a second.</summary>
    private const float Speed = 8;

    /// <summary>The share of the way to its heading that it turns in a second.</summary>
    private const float TurnRate = 10;

    private Queue<Vector2> _corners = new();

    public void SetDestination(Vector3 target) => _corners = new(mesh.FindPath(Transform.Position.InRoom(), target.InRoom()));

    protected override void Update()
    {
        var reach = Speed * Time.DeltaTime;
        while (_corners.TryPeek(out var corner))
        {
            var way = corner.OnFloor() - Transform.Position;
            var distance = way.Length();
            if (distance > reach)
            {
                var heading = Rotations.Look(way, Vector3.UnitY);
                Transform.Position += way * (reach / distance);
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, heading, Maths.Clamp01(TurnRate * Time.DeltaTime));
                return;
            }

            Transform.Position = _corners.Dequeue().OnFloor();
            reach -= distance;
        }
    }
}
