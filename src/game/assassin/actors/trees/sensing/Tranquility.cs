/*
 * Sets the perception of the owner's Enemy to zero and succeeds in the same tick; an owner without
 * one ends through OwnerLacks.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common.BehaviourTree.Runtime.Tasks;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Makes the enemy give up the hunt.</summary>
public sealed class Tranquility : GameTask
{
    protected override TreeTaskStatus OnUpdate()
    {
        if (Entity.Get<Enemy>() is not { } enemy)
            return OwnerLacks("Enemy");
        enemy.Perception = 0;
        return TreeTaskStatus.Success;
    }
}
