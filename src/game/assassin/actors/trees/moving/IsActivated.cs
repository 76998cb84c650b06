/*
 * Turns the activation flag of the agent found by AgentTask into a result.
 */
using Duskmere.Common.Astar;

namespace Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane.Astar;

public sealed class IsActivated : AgentTask
{
    protected override TreeTaskStatus Ask(Astar_Agent agent) => SuccessIf(agent.IsActivated);
}
