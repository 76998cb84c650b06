/*
 * Reads the colliders that the vision cone already holds and stores the first character among them
 * that passes the distance test. On failure _targetResult keeps its former value.
 */
using Duskmere.Common.BehaviourTree.Runtime;
using Duskmere.Common.BehaviourTree.Runtime.Tasks;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Succeeds when the vision cone holds a character that is near enough.</summary>
public sealed class TargetInFOV : GameTask
{
    internal SharedFieldOfView? _targetFOV;
    internal SharedCharacter? _targetResult;
    internal float _conditionDist = 999;

    protected override TreeTaskStatus OnUpdate()
    {
        if (_targetFOV?.Value is not { } cone)
            return OwnerLacks("FieldOfView");
        foreach (var col in cone.RangeInTargets)
        {
            // The distance matters only if its limit is tighter than the cone: with 999 and a
            // radius of 10 it is not measured.
            if (
                Character.GetCharacterFrom(col) is not { } seen
                || (_conditionDist < cone.Radius && FlatDistanceTo(seen.Entity) > _conditionDist)
            )
                continue;
            _targetResult?.Value = seen;
            return TreeTaskStatus.Success;
        }
        return TreeTaskStatus.Failure;
    }
}
