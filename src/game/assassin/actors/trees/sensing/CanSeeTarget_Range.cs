/*
 * Goes through the colliders within the radius and stores the first character that passes the
 * sector and wall tests, without comparing distances. On failure _targetResult keeps its former
 * value.
 */
using Duskmere.Common.BehaviourTree.Runtime.Tasks;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Succeeds when a character stands in a sector before the owner with no wall between them.</summary>
public sealed class CanSeeTarget_Range : GameTask
{
    internal LayerMask _playerMask;
    internal LayerMask _obstacleMask;
    internal float _radius;
    internal float _degree;
    internal SharedCharacter? _targetResult;

    protected override TreeTaskStatus OnUpdate()
    {
        foreach (var col in CollidersWithin(_radius, _playerMask))
        {
            // The line runs level at eye height, so an obstacle lower than that does not hide the
            // target.
            if (
                Character.GetCharacterFrom(col) is not { } target
                || !IsAhead(col.Entity, _degree)
                || Physics.Linecast(Eye, col.Entity.Position with { Y = Eye.Y }, _obstacleMask)
            )
                continue;
            _targetResult?.Value = target;
            return TreeTaskStatus.Success;
        }
        return TreeTaskStatus.Failure;
    }
}
