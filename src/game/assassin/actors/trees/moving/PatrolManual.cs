using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Walks the loop of one of the enemy's patrol areas for a random time; fails at once without an area.</summary>
public sealed class PatrolManual : MovingTask
{
    /// <summary>Squared: a point this near counts as reached.</summary>
    private const float DIST_CONDITION = 0.7225f;

    /// <summary>Seconds between fresh plans towards the same point, in case the enemy was pushed off its path.</summary>
    internal TreeVariable<float> _refreshInterval = 1;
    internal float _partrolTime_Min = 10;
    internal float _patrolTime_Max = 20;

    private PatrolArea? _area;
    private int _pointIndex;
    private float _patrolStartAt;
    private float _patrolTime;
    private float _lastRefreshAt;

    protected override void OnStart() => _area = null;

    protected override TreeTaskStatus OnUpdate()
    {
        if (Enemy is null)
            return TreeTaskStatus.Failure;
        if (_area is null)
            return SetOut(Enemy);
        if (_area[_pointIndex] is not { } point)
            return TreeTaskStatus.Failure;
        if ((point.Position - Entity.Position).Flat().LengthSquared() > DIST_CONDITION)
            return Time.Now - _lastRefreshAt > _refreshInterval.Value ? WalkTo(_pointIndex) : TreeTaskStatus.Running;
        return Time.Now - _patrolStartAt > _patrolTime
            ? TreeTaskStatus.Success
            : WalkTo((_pointIndex + 1) % _area.Count);
    }

    private TreeTaskStatus SetOut(Enemy enemy)
    {
        _area = enemy.GetBelongingPatrolArea();
        if (_area is null)
            return TreeTaskStatus.Failure;
        enemy.SetAnim_Move(true);
        (_patrolStartAt, _patrolTime) = (Time.Now, Rng.Range(_partrolTime_Min, _patrolTime_Max));
        return WalkTo(_area.Calc_NearPointNextIndex(Entity.Position));
    }

    private TreeTaskStatus WalkTo(int index)
    {
        if (_area?[index] is not { } point)
            return TreeTaskStatus.Failure;
        (_pointIndex, _lastRefreshAt) = (index, Time.Now);
        Enemy?.PlayMove_ForPatrol(point.Position);
        return TreeTaskStatus.Running;
    }
}
