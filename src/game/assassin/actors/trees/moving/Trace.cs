/*
 * Keeps a queue of the cells the target has passed through and walks them one at a time. Each tick
 * first tests whether the hunt is over, then lets NoteFootstep add the target's cell, and takes
 * the oldest cell from the queue whenever no walk is under way. BeginWalk marks a walk as begun
 * and its callback as ended. Running out of time gives the same success as reaching the target.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common.Astar;
using Duskmere.Common.BehaviourTree.Runtime;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Astar;

/// <summary>Follows a target's footsteps, cell by cell, until it is near and in clear line or the time is up.</summary>
public sealed class Trace : MovingTask
{
    private const float INTERVAL_ADD_WAYPOINT = 0.175f;

    internal SharedAstarAgent? _targetAgent;
    internal TreeVariable<Entity>? _targetTransform;
    internal TreeVariable<float> _targetStopDistance = 0;
    internal LayerMask _obstacleLayer;
    internal float _traceTime = 10;
    internal bool _useSudden;

    /// <summary>
    /// Oldest first: cells are added at the end and taken from the front.
    /// </summary>
    private readonly List<Astar_Node> _waypoints = [];
    private bool _traceOn;
    private float _startedAt;
    private float _lastAddedAt;

    /// <summary>
    /// The negative infinity lets the first tick note a footstep without waiting for the interval.
    /// </summary>
    protected override void OnStart()
    {
        _waypoints.Clear();
        (_traceOn, _startedAt, _lastAddedAt) = (false, Time.Now, float.NegativeInfinity);
    }

    protected override TreeTaskStatus OnUpdate()
    {
        if ((_targetAgent?.Value ?? Entity.Get<Astar_Agent>()) is not { } agent)
            return Refuse("Astar_Agent is null !");
        if (agent.BelongingGrid is not { } grid)
            return Refuse("Astar_Grid is null !");
        if (_targetTransform?.Value.IfAlive() is not { } target)
            return Refuse("TargetTransform is null !");
        if (Enemy is null)
            return OwnerLacks("Enemy");
        // Tested first, so that an enemy who already stands by its target plans no path.
        if (HasReached(target) || Time.Now - _startedAt > _traceTime)
            return TreeTaskStatus.Success;

        if (!_traceOn)
        {
            _traceOn = true;
            Enemy.PlayAccel(_useSudden ? Enemy.AccelType.Sudden : Enemy.AccelType.Trace);
            Enemy.SetAnim_Move(true);
        }
        // Comes before the queue is read, so that a cell noted now can be walked to in the same
        // tick.
        NoteFootstep(grid, target);
        if (!_isMoving && _waypoints is [var next, ..])
        {
            _waypoints.RemoveAt(0);
            Enemy.PlayMove_ForTrace(next.WorldPoint, playAnimOnlyStart: true, BeginWalk());
        }
        return TreeTaskStatus.Running;
    }

    private void NoteFootstep(Astar_Grid grid, Entity target)
    {
        if (Time.Now - _lastAddedAt < INTERVAL_ADD_WAYPOINT)
            return;
        // Stamped even if no cell is added, so a target off the walkable grid is looked up again
        // only after the interval.
        _lastAddedAt = Time.Now;
        // Compares with the newest waiting cell only; once the queue is empty, the cell of a
        // standing target can be added again.
        if (grid.GetNodeFromWorldPoint(target.Position) is { Wakable: true } node && node != _waypoints.LastOrDefault())
            _waypoints.Add(node);
    }

    private bool HasReached(Entity target) =>
        FlatDistanceTo(target) <= _targetStopDistance.Value
        && !Physics.Linecast(
            Entity.Position with
            {
                Y = EyeHeight,
            },
            target.Position with
            {
                Y = EyeHeight,
            },
            _obstacleLayer
        );
}
