using Duskmere.Common.BehaviourTree.Runtime.Tasks.Orvane;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Looks to one side, never the one where a wall stands close; fails between two walls.</summary>
public sealed class RotateArround : TurnTask
{
    private const float MIN_ROTATE_ANGLE = 30;
    private const float DISTANCE_CONDITION = 1.125f;

    /// <summary>From the world axis nearest to the present facing.</summary>
    private const float WidestTurn = 120;

    internal LayerMask _obstacleMask;

    protected override bool TurnsAtOnce => true;

    protected override float? ChooseYaw()
    {
        var yaw = Entity.Euler.Y;
        var axis = MathF.Floor(yaw / 90 + 0.5f) * 90;
        var (leftIsFree, rightIsFree) = (IsFree(axis - 90), IsFree(axis + 90));
        if (!leftIsFree && !rightIsFree)
            return null;
        return rightIsFree && (!leftIsFree || Rng.Value < 0.5f)
            ? Rng.Range(yaw + MIN_ROTATE_ANGLE, axis + WidestTurn)
            : Rng.Range(axis - WidestTurn, yaw - MIN_ROTATE_ANGLE);
    }

    private bool IsFree(float yaw) =>
        !Physics.Raycast(new(Eye, Vector3.FromYaw(yaw)), DISTANCE_CONDITION, _obstacleMask);
}
