/*
 * Holds a path agent for tree tasks; a plain agent converts into a new variable.
 */
using Duskmere.Common.Astar;

namespace Duskmere.Common.BehaviourTree.Runtime;

public sealed class SharedAstarAgent : TreeVariable<Astar_Agent>
{
    public static implicit operator SharedAstarAgent(Astar_Agent value) => new() { Value = value };
}
