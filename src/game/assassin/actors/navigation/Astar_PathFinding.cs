namespace Duskmere.Common.Astar;

/// <summary>
/// A* over the eight-connected grid. A path runs from the first step after the start to the end; "no path" is null.
/// Callers pass their own open and closed sets, sized for the grid, so that a search allocates only its result.
/// A path pays the special hate under the given key; -1 stands for none.
/// </summary>
public static partial class Astar_PathFinding
{
    public const int MOVE_COST_STRAIGHT = 10;
    public const int MOVE_COST_DIAGONAL = 14;
    public const float FIND_PATH_CONDITION_DISTANCE = 0.15f;

    private static readonly List<Astar_Node> Neighbours = [];

    /// <summary>Sees every search with its answer; the harness records the paths that a run plans by it.</summary>
    internal static Action<Vector3, Vector3, int, List<Astar_Node>?>? Searched;

    public static List<Astar_Node>? FindPath_Node(
        Astar_Grid? grid,
        Vector3 startPoint,
        Vector3 endPoint,
        Astar_Heap<Astar_Node>? opendSet,
        bool[,]? closedSet,
        int speicalHateKey,
        bool useSimplify
    )
    {
        var path = Search(grid, startPoint, endPoint, opendSet, closedSet, speicalHateKey, useSimplify);
        Searched?.Invoke(startPoint, endPoint, speicalHateKey, path);
        return path;
    }

    private static List<Astar_Node>? Search(
        Astar_Grid? grid,
        Vector3 startPoint,
        Vector3 endPoint,
        Astar_Heap<Astar_Node>? opendSet,
        bool[,]? closedSet,
        int speicalHateKey,
        bool useSimplify
    )
    {
        if (
            grid?.GetNodeFromWorldPoint(startPoint) is not { } start
            || grid.GetNodeFromWorldPoint(endPoint) is not { } target
        )
            return null;
        if (start == target)
            return Vector3.Distance(startPoint, start.WorldPoint) < FIND_PATH_CONDITION_DISTANCE ? null : [start];

        var end = target.Wakable
            ? target
            : RetargetingNode(grid, start, target, target, Neighbours, RETARGETING_DEFAULT_COUNT);
        opendSet ??= new(grid.TotalGridCount);
        closedSet ??= new bool[grid.GridSizeX, grid.GridSizeZ];
        if (end is null || !OnFindPath(grid, start, end, opendSet, closedSet, speicalHateKey))
            return null;
        var path = RetracePath(start, end);
        return useSimplify ? SimplifyPath(path) : path;
    }

    /// <summary>Joins the paths between consecutive waypoints, passing over a pair that has none.</summary>
    public static List<Astar_Node>? FindPath_Node(
        Astar_Grid? grid,
        List<Vector3>? waypoints,
        Astar_Heap<Astar_Node>? opendSet,
        bool[,]? closedSet,
        int speicalHateKey,
        bool useSimplify
    )
    {
        if (grid is null || waypoints is not { Count: >= 2 })
            return null;
        List<Astar_Node> path = [];
        for (var i = 1; i < waypoints.Count; i++)
            path.AddRange(
                FindPath_Node(
                    grid,
                    waypoints[i - 1],
                    waypoints[i],
                    opendSet,
                    closedSet,
                    speicalHateKey,
                    useSimplify: false
                ) ?? []
            );
        return useSimplify ? SimplifyPath(path) : path;
    }

    public static List<Vector3>? FindPath_Vector(
        Astar_Grid? grid,
        Vector3 startPoint,
        Vector3 endPoint,
        Astar_Heap<Astar_Node>? opendSet,
        bool[,]? closedSet,
        int speicalHateKey,
        bool useSimplify
    ) =>
        ConvertNodeToWorldPoint(
            FindPath_Node(grid, startPoint, endPoint, opendSet, closedSet, speicalHateKey, useSimplify)
        );

    public static List<Vector3>? FindPath_Vector(
        Astar_Grid? grid,
        List<Vector3>? waypoints,
        Astar_Heap<Astar_Node>? opendSet,
        bool[,]? closedSet,
        int speicalHateKey,
        bool useSimplify
    ) => ConvertNodeToWorldPoint(FindPath_Node(grid, waypoints, opendSet, closedSet, speicalHateKey, useSimplify));

    private static bool OnFindPath(
        Astar_Grid grid,
        Astar_Node start,
        Astar_Node end,
        Astar_Heap<Astar_Node> open,
        bool[,] closed,
        int hateKey
    )
    {
        open.Clear();
        Array.Clear(closed);
        // Left over from search to search, the start's cost would creep up until it overflowed.
        start.Cost_G = 0;
        open.Add(start);
        while (open.RemoveFirst() is { } node)
        {
            if (node == end)
                return true;
            closed[node.X, node.Z] = true;
            foreach (var next in grid.GetNeighbours(node, Neighbours))
            {
                if (closed[next.X, next.Z] || !grid.CheckWalkable(node, next))
                    continue;
                var cost = node.Cost_G + CalculateCost(node, next) + next.RegionHate + next.GetSpecialHate(hateKey);
                var isOpen = open.Contains(next);
                if (isOpen && cost >= next.Cost_G)
                    continue;
                (next.Cost_G, next.Cost_H, next.Parent) = (cost, CalculateCost(next, end), node);
                if (isOpen)
                    open.UpdateItem(next);
                else
                    open.Add(next);
            }
        }
        return false;
    }

    private static List<Astar_Node> RetracePath(Astar_Node start, Astar_Node end)
    {
        List<Astar_Node> path = [];
        for (var node = end; node != start; node = node.Parent!)
            path.Add(node);
        path.Reverse();
        return path;
    }

    private static int CalculateCost(Astar_Node a, Astar_Node b)
    {
        var (dx, dz) = (Math.Abs(a.X - b.X), Math.Abs(a.Z - b.Z));
        return MOVE_COST_DIAGONAL * Math.Min(dx, dz) + MOVE_COST_STRAIGHT * Math.Abs(dx - dz);
    }
}
