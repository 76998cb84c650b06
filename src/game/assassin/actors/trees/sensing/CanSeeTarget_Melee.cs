using Duskmere.Common.BehaviourTree.Runtime.Tasks;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Succeeds when a target stands in a sector of a ring before the owner. Walls are not considered.</summary>
public sealed class CanSeeTarget_Melee : GameTask
{
    internal TreeVariable<LayerMask> _targetLayerMask = LayerMask.None;
    internal TreeVariable<float> _minRadius = 0;
    internal TreeVariable<float> _maxRadius = 0;
    internal TreeVariable<float> _degree = 0;

    protected override TreeTaskStatus OnUpdate()
    {
        foreach (var col in CollidersWithin(_maxRadius.Value, _targetLayerMask.Value))
        {
            var distance = FlatDistanceTo(col.Entity);
            if (IsAhead(col.Entity, _degree.Value) && distance >= _minRadius.Value && distance <= _maxRadius.Value)
                return TreeTaskStatus.Success;
        }
        return TreeTaskStatus.Failure;
    }
}
