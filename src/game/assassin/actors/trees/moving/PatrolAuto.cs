/*
 * Picks one direction per run and walks to just before the wall it leads to. The first tick goes
 * through TrySetOut, which relies on ChooseDirection and needs a wall to aim at; later ticks wait
 * for the arrival callback or for StopsToLookAround to end the walk early. The last direction and
 * the look-around times outlive a run, so they shape the next one too.
 */
using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Walks along a world axis up to the next wall, as straight on as it can and back only from a dead end.</summary>
public sealed class PatrolAuto : MovingTask
{
    /// <summary>
    /// A side counts as free when no obstacle lies within this distance of the eye.
    /// </summary>
    private const float DISTANCE_CONDITION = 1.5f;
    /// <summary>
    /// Turns that differ by less than this many degrees count as equal, and chance decides between
    /// them.
    /// </summary>
    private const float ANGLE_TOLERANCE = 10;
    private const float INTERVAL_CHECK_ARROUND = 0.1f;
    private const float CHECK_ARROUND_MIN_TIME = 2;
    private const float CHECK_ARROUND_COOL = 9;
    private const float CHECK_ARROUND_ACTIVE_RATE = 0.35f;
    private const float LongestWalk = 100;
    private const float WallClearance = 0.15f;

    private static readonly DirType[] Directions = [DirType.Forward, DirType.Backward, DirType.Left, DirType.Right];

    internal bool _useCheckArround = true;
    internal bool _useExcludeLastDir = true;

    /// <summary>Set when the walk ends early because the enemy wants to look around.</summary>
    internal TreeVariable<bool>? _targetCheckArround;
    internal LayerMask _obstacleMask;

    private bool _selectDir;
    private float _lastSelectAt;
    /// <summary>
    /// Can lie in the future, which lengthens the wait for the next draw.
    /// </summary>
    private float _lastCheckArroundAt;
    private float _lastCheckArroundIntervalAt;
    private DirType _lastDir;

    private enum DirType
    {
        None,
        Forward,
        Backward,
        Left,
        Right,
    }

    protected override void OnStart() => _selectDir = false;

    protected override TreeTaskStatus OnUpdate()
    {
        if (Enemy is null)
        {
            Log.Warning($"[PatrolNear - OnUpdate] {Entity.Name}'s Enemy is null !");
            return TreeTaskStatus.Failure;
        }
        if (!_selectDir && !TrySetOut(Enemy))
            return TreeTaskStatus.Failure;
        // On arrival the look-around is not drawn at all, since the first condition already ends
        // the walk.
        return RunningUntil(!_isMoving || StopsToLookAround());
    }

    private static Vector3 AxisOf(DirType direction) =>
        direction switch
        {
            DirType.Forward => Vector3.Forward,
            DirType.Backward => Vector3.Back,
            DirType.Left => Vector3.Left,
            DirType.Right => Vector3.Right,
            _ => Vector3.Zero,
        };

    private bool TrySetOut(Enemy enemy)
    {
        (_selectDir, _lastSelectAt) = (true, Time.Now);
        // Fails when every way is blocked, and also when the free way has no wall within
        // LongestWalk to serve as a goal.
        var direction = ChooseDirection();
        if (
            direction == DirType.None
            || !Physics.Raycast(new(Eye, AxisOf(direction)), LongestWalk, _obstacleMask, out var wall)
        )
            return false;
        _lastDir = direction;
        enemy.SetAnim_Move(true);
        enemy.PlayMove_ForPatrol(wall.Point - AxisOf(direction) * WallClearance, BeginWalk());
        return true;
    }

    /// <summary>None when every way is blocked.</summary>
    private DirType ChooseDirection()
    {
        var (chosen, best, back) = (DirType.None, float.MaxValue, DirType.None);
        foreach (var direction in Directions)
        {
            if (!IsFree(direction))
                continue;
            // Before the first walk _lastDir is None, whose axis is zero, so no direction counts
            // as the way back.
            if (AxisOf(direction) == -AxisOf(_lastDir))
                back = direction;
            if (_useExcludeLastDir && direction == back)
                continue;
            var turn = MathF.Abs(Maths.DeltaAngle(Entity.Euler.Y, AxisOf(direction).Yaw()));
            // The smaller turn wins, so 0 degrees beats 90; between left and right at 90 each, a
            // coin is tossed.
            if (MathF.Abs(best - turn) < ANGLE_TOLERANCE ? Rng.Value >= 0.5f : turn <= best)
                (chosen, best) = (direction, turn);
        }
        // The way back is left over only for a dead end, unless _useExcludeLastDir is off and it
        // competes like the others.
        return chosen == DirType.None ? back : chosen;
    }

    private bool StopsToLookAround()
    {
        if (
            !_useCheckArround
            || Time.Now - _lastSelectAt < CHECK_ARROUND_MIN_TIME
            || Time.Now - _lastCheckArroundIntervalAt < INTERVAL_CHECK_ARROUND
        )
            return false;
        _lastCheckArroundIntervalAt = Time.Now;
        // The cooldown is tested first, which spares the four raycasts of IsInTheOpen while it
        // lasts.
        if (Time.Now - _lastCheckArroundAt < CHECK_ARROUND_COOL || !IsInTheOpen())
            return false;
        var stops = Rng.Value <= CHECK_ARROUND_ACTIVE_RATE;
        // After a stop the next draw can come 9 seconds later; after a lost draw the stamp lies
        // 4.5 seconds ahead, which makes it 13.5.
        _lastCheckArroundAt = Time.Now + (stops ? 0 : CHECK_ARROUND_COOL / 2);
        if (stops)
            _targetCheckArround?.Value = true;
        return stops;
    }

    private bool IsInTheOpen()
    {
        var freeSides = 0;
        foreach (var direction in Directions)
            freeSides += IsFree(direction) ? 1 : 0;
        // A corridor or a corner has two free sides, so three mean a junction or an open place.
        return freeSides >= 3;
    }

    private bool IsFree(DirType direction) =>
        !Physics.Raycast(new(Eye, AxisOf(direction)), DISTANCE_CONDITION, _obstacleMask);
}
