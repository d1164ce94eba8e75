namespace Tarnvox.Arena;

internal enum NodeStatus
{
    Success,
    Failure,
    Running,
}

/// <summary>A node of a behaviour tree. It keeps nothing between ticks, so one tree serves every agent.</summary>
internal delegate NodeStatus BehaviourNode<in TAgent>(TAgent agent);

/// <summary>Builds behaviour trees. An action is any function of the agent that returns a status.</summary>
internal static class BehaviourTree<TAgent>
{
    /// <summary>Ticks its children in order while they succeed.</summary>
    public static BehaviourNode<TAgent> Sequence(params BehaviourNode<TAgent>[] children) =>
        TickWhile(NodeStatus.Success, children);

    /// <summary>Ticks its children in order while they fail.</summary>
    public static BehaviourNode<TAgent> Selector(params BehaviourNode<TAgent>[] children) =>
        TickWhile(NodeStatus.Failure, children);

    public static BehaviourNode<TAgent> Condition(Func<TAgent, bool> holds) =>
        agent => holds(agent) ? NodeStatus.Success : NodeStatus.Failure;

    private static BehaviourNode<TAgent> TickWhile(NodeStatus goOn, BehaviourNode<TAgent>[] children) => agent =>
    {
        foreach (var child in children)
        {
            var status = child(agent);
            if (status != goOn)
            {
                return status;
            }
        }

        return goOn;
    };
}
