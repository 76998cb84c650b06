/*
 * Starts one walk on the first tick, then keeps running until the arrival callback from BeginWalk
 * clears _isMoving. The point is read only when the walk starts, so a later change of the variable
 * does not redirect it.
 */
using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Astar;

/// <summary>Hurries to the point in a variable.</summary>
public sealed class MovePoint : MovingTask
{
    internal TreeVariable<Vector3> _targetPoint = Vector3.Zero;

    private bool _setDest;

    protected override void OnStart() => _setDest = false;

    protected override TreeTaskStatus OnUpdate()
    {
        if (Enemy is null)
            return Refuse("Enemy is null !");
        if (_setDest)
            return RunningUntil(!_isMoving);
        _setDest = true;
        Enemy.PlayMove_ForTrace(_targetPoint.Value, playAnimOnlyStart: false, BeginWalk());
        Enemy.PlayAccel(Enemy.AccelType.Trace);
        return TreeTaskStatus.Running;
    }
}
