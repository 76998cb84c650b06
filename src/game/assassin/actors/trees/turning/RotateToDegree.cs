/*
 * Hands TurnTask the yaw that a variable holds at the first tick.
 */
namespace Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane;

public sealed class RotateToDegree : TurnTask
{
    internal TreeVariable<float> _targetDegree = 0;

    protected override float? ChooseYaw() => _targetDegree.Value;
}
