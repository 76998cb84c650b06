/*
 * Finds ways across the level's grid and hands them to the Agent and the path drawer. SetMovePoint
 * and SetTracePoint plan, turn nodes into world points and pass them to Walk, which smooths them
 * and replaces the current path. The CalculateTargetPath methods return a smoothed way without
 * walking it. Init_Paths must supply the grid first, for all searches share its two working sets.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common.Astar;

namespace Duskmere.Assassin.PlayerInfo;

// Planning ways on the grid.
public sealed partial class Player
{
    /// <summary>Under this key the grid holds the cost of being seen by the hunted enemy.</summary>
    public const int ASTAR_SPECIAL_HATE_KEY = 1000;
    private const int NoHateKey = -1;

    internal Astar_PathDrawer? _pathDrawer;

    /// <summary>
    /// The sets are sized for this grid and reused by each search, so the three must be replaced
    /// together.
    /// </summary>
    private Astar_Grid? _grid;
    private Astar_Heap<Astar_Node>? _grid_Heuristic_OpendSet;
    private bool[,]? _grid_Heuristic_ClosedSet;

    public List<Astar_Node>? FindPath(Vector3 targetPoint, bool useSpecialHate) =>
        FindPath(Entity.Position, targetPoint, useSpecialHate, useSimplify: true);

    public void SetMovePoint(Vector3 point, bool drawPath, bool useSpecialHate)
    {
        // Costs left by an earlier hunt would otherwise still bend plans made under the special
        // key.
        ClearSpeicalHate();
        RefreshMoveSpeed();
        // When no way is found, the path he is already on stays.
        if (Astar_PathFinding.ConvertNodeToWorldPoint(FindPath(point, useSpecialHate)) is { } points)
            Walk(points, drawPath);
    }

    /// <summary>Plans a way round an enemy's view or, when that is seen anyway, the shortest one.</summary>
    public void SetTracePoint(Character? target, bool drawPath, out bool inVision)
    {
        inVision = false;
        if (!target.IsAlive())
            return;
        // Costs must be updated before the search that reads them. A target that is not an Enemy
        // leaves them as they are.
        if (target is Enemy enemy)
            UpdateSpecialHate(enemy);
        var end = target.Calc_NearHitBox(Entity.Position);
        var nodes = FindPath(end, useSpecialHate: true);
        inVision = nodes is not null && IsSeenBy(target as Enemy, nodes);
        // The detour bought nothing, so the search is repeated without the cost of being seen.
        if (inVision)
            nodes = FindPath(end, useSpecialHate: false);
        if (Astar_PathFinding.ConvertNodeToWorldPoint(nodes) is not { } points)
            return;
        // The way ends on a grid point; this moves its end to the target's hit box, and must come
        // before Walk smooths the points.
        points[^1] = end;
        RefreshMoveSpeed();
        Walk(points, drawPath);
    }

    /// <summary>The way that the hero would take, from its end back to its start; nothing is changed.</summary>
    public List<Vector3>? CalculateTargetPath(Vector3 targetPoint) =>
        Smooth(Astar_PathFinding.ConvertNodeToWorldPoint(FindPath(targetPoint, useSpecialHate: true)));

    /// <inheritdoc cref="CalculateTargetPath(Vector3)"/>
    public List<Vector3>? CalculateTargetPath(List<Enemy>? targetList)
    {
        // Destroyed enemies are skipped and the rest visited in list order. A null list leaves the
        // hero's own position as the only stop.
        var stops = targetList?.Where(enemy => enemy.IsAlive()).Select(enemy => enemy.Entity.Position) ?? [];
        return Smooth(
            Astar_PathFinding.FindPath_Vector(
                _grid,
                [Entity.Position, .. stops],
                _grid_Heuristic_OpendSet,
                _grid_Heuristic_ClosedSet,
                ASTAR_SPECIAL_HATE_KEY,
                useSimplify: true
            )
        );
    }

    private static void ClearSpeicalHate() => GameManager.PlayLevel.IfAlive()?.Clear_PlayerSpecialHate();

    private static void UpdateSpecialHate(Enemy enemy) =>
        GameManager.PlayLevel.IfAlive()?.Update_PlayerSpecialHate(enemy);

    /// <summary>A shield-bearer is worth walking round even in plain sight.</summary>
    private static bool IsSeenBy(Enemy? enemy, List<Astar_Node> nodes) =>
        enemy is { HasBlocking: false } && nodes.Exists(enemy.HasVisionNode);

    private void Init_Paths(Astar_Grid grid)
    {
        _grid = grid;
        _grid_Heuristic_OpendSet = new(grid.TotalGridCount);
        // Indexed by X and then Z, like the grid.
        _grid_Heuristic_ClosedSet = new bool[grid.GridSizeX, grid.GridSizeZ];
        ForgetDrawing();
        _pathDrawer?.Clear();
    }

    private List<Astar_Node>? FindPath(Vector3 from, Vector3 to, bool useSpecialHate, bool useSimplify) =>
        Astar_PathFinding.FindPath_Node(
            _grid,
            from,
            to,
            _grid_Heuristic_OpendSet,
            _grid_Heuristic_ClosedSet,
            useSpecialHate ? ASTAR_SPECIAL_HATE_KEY : NoHateKey,
            useSimplify
        );

    private Astar_Node? NodeAt(Vector3 point) => _grid?.GetNodeFromWorldPoint(point);

    private List<Vector3>? Smooth(List<Vector3>? points) => Agent.CalculatePath(Astar_Agent.CurveType.Beizer, points);

    private void Walk(List<Vector3> points, bool drawPath)
    {
        Agent.ForcedSetProcessingPath(Smooth(points));
        if (drawPath)
            DrawPath();
    }

    /// <summary>
    /// The agent's smoothed path runs from its end back to the hero, hence the reversal.
    /// </summary>
    private void DrawPath() => _pathDrawer?.Draw(Entity.Position, Agent.ForcedGetProcessingPaths(), reverse: true);

    /// <summary>
    /// The drawing is cleared with the path, or the line would stay on the ground after he stops.
    /// </summary>
    private void ClearPath()
    {
        Agent.ClearPath();
        _pathDrawer?.Clear();
    }
}
