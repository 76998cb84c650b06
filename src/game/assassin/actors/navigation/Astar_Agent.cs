namespace Duskmere.Common.Astar;

/// <summary>Plans paths on its grid and walks its entity along them, on the entity's own height.</summary>
public sealed partial class Astar_Agent : BehaviourBase
{
    public const float SLOWDOWN_MAXIMUM_DELTA_ANGLE = 120;
    public const float SLOWDOWN_MAXIMUM_FACTOR = 0.95f;
    public const float SQR_STOP_DISTANCE = 0.0001f;

    /// <summary>Ends a path on the very point that was asked for, instead of its node's centre.</summary>
    internal bool _useAdjustDestination;
    internal bool _useRotateSlowdown = true;
    internal Astar_PathDrawer? _pathDrawer;

    // Reversed: the last point is the next to reach, the first is the destination.
    private List<Vector3> _proccessingPath = [];
    private Astar_Heap<Astar_Node>? _heuristic_OpendSet;
    private bool[,]? _heuristic_ClosedSet;

    public float MoveSpeed { get; set; } = 6;

    /// <summary>The share of the remaining turn that is made per second.</summary>
    public float RotateSpeed { get; set; } = 15;

    public Astar_Grid? BelongingGrid { get; private set; }
    public Vector3 Destination { get; private set; }
    public bool IsMoving => _proccessingPath.Count > 0;

    /// <summary>Never true: planning finishes inside the call.</summary>
    public bool IsFindingPath => false;

    /// <summary>Switching it off pauses the walk and keeps the path.</summary>
    public bool IsActivated
    {
        get;
        set
        {
            field = value;
            if (!value)
                _pathDrawer?.Clear();
        }
    } = true;

    public void BelongGrid(Astar_Grid grid)
    {
        if (grid == BelongingGrid)
            return;
        BelongingGrid = grid;
        ClearPath();
        _heuristic_OpendSet = new(grid.TotalGridCount);
        _heuristic_ClosedSet = new bool[grid.GridSizeX, grid.GridSizeZ];
    }

    public void SetDestination(Vector3 targetPoint, int specialHateKey, bool useSimplify)
    {
        if (!BelongingGrid.IsAlive())
            Log.Warning(
                "[Astar_Agent - SetDestination] The Astar_Grid you belong to does not exist. Please set your Astar_Grid."
            );
        else
            Follow(
                Astar_PathFinding.FindPath_Vector(
                    BelongingGrid,
                    Entity.Position,
                    targetPoint,
                    _heuristic_OpendSet,
                    _heuristic_ClosedSet,
                    specialHateKey,
                    useSimplify
                ),
                targetPoint
            );
    }

    /// <summary>The path starts at the first waypoint, not where the agent stands.</summary>
    public void SetWaypoints(List<Vector3>? waypoints, int specialHateKey, bool useSimplify)
    {
        if (waypoints is null or [])
            return;
        if (!BelongingGrid.IsAlive())
            Log.Warning(
                "[Astar_Agent - SetWaypoints] The Astar_Grid you belong to does not exist. Please set your Astar_Grid."
            );
        else
            Follow(
                Astar_PathFinding.FindPath_Vector(
                    BelongingGrid,
                    waypoints,
                    _heuristic_OpendSet,
                    _heuristic_ClosedSet,
                    specialHateKey,
                    useSimplify
                ),
                waypoints[^1]
            );
    }

    public void ClearPath()
    {
        _proccessingPath.Clear();
        _pathDrawer?.Clear();
    }

    public void SetPathDrawer(Astar_PathDrawer? drawer)
    {
        _pathDrawer?.Clear();
        _pathDrawer = drawer;
    }

    /// <summary>The stored list itself, from the destination back to the next point.</summary>
    public List<Vector3> ForcedGetProcessingPaths() => _proccessingPath;

    public void ForcedSetProcessingPath(List<Vector3>? path) => _proccessingPath = path ?? [];

    /// <summary>The way to the next point and on along the path.</summary>
    public float CalculateRemainDistance() =>
        IsMoving ? Vector3.Distance(Entity.Position, _proccessingPath[^1]) + SumSteps(Vector3.Distance) : 0;

    /// <summary>Not a squared length but an arrival measure: the squared gap to the destination plus each squared step.</summary>
    public float CalculateRemainSqrDistance() =>
        IsMoving
            ? Vector3.DistanceSquared(Entity.Position, _proccessingPath[0]) + SumSteps(Vector3.DistanceSquared)
            : 0;

    protected override void OnFrame()
    {
        var step = MoveSpeed * Time.Delta;
        if (!IsActivated || !IsMoving || step <= 0)
            return;

        var position = Entity.Position;
        while (_proccessingPath.Count > 1 && Vector3.Distance(position, NextPoint) is var gap && step > gap)
        {
            (position, step) = (NextPoint, step - gap);
            DropNextPoint();
        }

        var next = NextPoint;
        var yaw = (next - position).Yaw();
        var heading = Quaternion.Euler(0, yaw, 0);
        Entity.Rotation = Maths.Lerp(Entity.Rotation, heading, RotateSpeed * Time.Delta);
        Entity.Position = Maths.MoveTowards(position, next, step * SpeedFactorTowards(yaw));
        if (Vector3.DistanceSquared(Entity.Position, next) <= SQR_STOP_DISTANCE)
        {
            DropNextPoint();
            if (!IsMoving)
                Entity.Rotation = heading;
        }
        _pathDrawer?.Draw(Entity.Position, _proccessingPath, reverse: true);
    }

    private Vector3 NextPoint => _proccessingPath[^1] with { Y = Entity.Position.Y };

    private void DropNextPoint() => _proccessingPath.RemoveAt(_proccessingPath.Count - 1);

    private float SpeedFactorTowards(float yaw)
    {
        var turnLeft = MathF.Abs(Maths.DeltaAngle(Entity.Forward.Yaw(), yaw));
        return _useRotateSlowdown
            ? 1 - Maths.Lerp(0, SLOWDOWN_MAXIMUM_FACTOR, turnLeft / SLOWDOWN_MAXIMUM_DELTA_ANGLE)
            : 1;
    }

    private void Follow(List<Vector3>? path, Vector3 requestedEnd)
    {
        if (path is null)
        {
            ClearPath();
            return;
        }
        if (_useAdjustDestination && BelongingGrid!.GetNodeFromWorldPoint(requestedEnd) is { Wakable: true })
            path[^1] = requestedEnd;
        Destination = path[^1];
        _proccessingPath = CalculatePath(_curveType, path);
    }

    private float SumSteps(Func<Vector3, Vector3, float> measure)
    {
        var sum = 0f;
        for (var i = 1; i < _proccessingPath.Count; i++)
            sum += measure(_proccessingPath[i - 1], _proccessingPath[i]);
        return sum;
    }
}
