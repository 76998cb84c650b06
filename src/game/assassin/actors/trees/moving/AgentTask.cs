using Duskmere.Common.Astar;

namespace Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane.Astar;

/// <summary>A task that answers at once from a path agent: the one in its variable, or else its owner's.</summary>
public abstract class AgentTask : GameTask
{
    internal SharedAstarAgent? _targetAgent;

    protected sealed override TreeTaskStatus OnUpdate() =>
        (_targetAgent?.Value ?? Entity.Get<Astar_Agent>()) is { } agent ? Ask(agent) : Refuse("Astar_Agent is null !");

    protected abstract TreeTaskStatus Ask(Astar_Agent agent);

    protected TreeTaskStatus LacksGrid(Astar_Agent agent) =>
        Refuse($"Astar_Agent({agent.Entity.Name})'s BelongingGrid is null !");
}
