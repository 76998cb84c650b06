using Orvane.Util;

namespace Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane;

/// <summary>Turns to where a target stood when the task began. Its speed is the share of the turn made per second.</summary>
public sealed class RotateToTarget : TurnTask
{
    internal TreeVariable<Entity>? _targetTransform;

    protected override float? ChooseYaw() => Entity.LookAngle_OnlyYAxis(_targetTransform?.Value);

    protected override Quaternion Turn(Quaternion from, Quaternion to, float step) => Maths.Lerp(from, to, step);
}
