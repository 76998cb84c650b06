/*
 * Holds the Enemy that a task acts on; a plain one converts into a new variable.
 */
using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Assassin.BehaviourTree.Runtime;

public sealed class SharedEnemy : TreeVariable<Enemy>
{
    public static implicit operator SharedEnemy(Enemy value) => new() { Value = value };
}
