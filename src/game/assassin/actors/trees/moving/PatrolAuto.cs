using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Walks along a world axis up to the next wall, as straight on as it can and back only from a dead end.</summary>
public sealed class PatrolAuto : MovingTask
{
    private const float DISTANCE_CONDITION = 1.5f;
    private const float ANGLE_TOLERANCE = 10;
    private const float INTERVAL_CHECK_ARROUND = 0.1f;
    private const float CHECK_ARROUND_MIN_TIME = 2;
    private const float CHECK_ARROUND_COOL = 9;
    private const float CHECK_ARROUND_ACTIVE_RATE = 0.35f;
    private const float LongestWalk = 100;
    private const float WallClearance = 0.15f;

    private static readonly Vector3[] Directions = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

    internal bool _useCheckArround = true;
    internal bool _useExcludeLastDir = true;

    /// <summary>Set when the walk ends early because the enemy wants to look around.</summary>
    internal TreeVariable<bool>? _targetCheckArround;
    internal LayerMask _obstacleMask;

    private bool _selectDir;
    private float _lastSelectAt;
    private float _lastCheckArroundAt;
    private float _lastCheckArroundIntervalAt;
    private Vector3 _lastDir;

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
        return RunningUntil(!IsWalking || StopsToLookAround());
    }

    private bool TrySetOut(Enemy enemy)
    {
        (_selectDir, _lastSelectAt) = (true, Time.Now);
        var direction = ChooseDirection();
        if (
            direction == Vector3.Zero
            || !Physics.Raycast(new(Eye, direction), LongestWalk, _obstacleMask, out var wall)
        )
            return false;
        _lastDir = direction;
        enemy.SetAnim_Move(true);
        enemy.PlayMove_ForPatrol(wall.Point - direction * WallClearance, BeginWalk());
        return true;
    }

    /// <summary>Zero when every way is blocked.</summary>
    private Vector3 ChooseDirection()
    {
        var (back, chosen, best) = (-_lastDir, Vector3.Zero, float.MaxValue);
        foreach (var direction in Directions)
        {
            if ((_useExcludeLastDir && direction == back) || !IsFree(direction))
                continue;
            var turn = MathF.Abs(Maths.DeltaAngle(Entity.Euler.Y, direction.Yaw()));
            if (MathF.Abs(best - turn) < ANGLE_TOLERANCE ? Rng.Value >= 0.5f : turn <= best)
                (chosen, best) = (direction, turn);
        }
        return chosen == Vector3.Zero && IsFree(back) ? back : chosen;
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
        if (Time.Now - _lastCheckArroundAt < CHECK_ARROUND_COOL || !IsInTheOpen())
            return false;
        var stops = Rng.Value <= CHECK_ARROUND_ACTIVE_RATE;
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
        return freeSides >= 3;
    }

    private bool IsFree(Vector3 direction) => !Physics.Raycast(new(Eye, direction), DISTANCE_CONDITION, _obstacleMask);
}
