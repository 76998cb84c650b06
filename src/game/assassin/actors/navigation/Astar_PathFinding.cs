using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
        var answer = Search();
        Searched?.Invoke(startPoint, endPoint, speicalHateKey, answer);
        return answer;

        List<Astar_Node>? Search()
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
            var path = RetracePath(start, end, cornersOnly: useSimplify);
            // A blocked end can give way to the start itself; simplifying answers "no path" for that, as for any
            // empty one.
            return useSimplify && path is [] ? null : path;
        }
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

    /// <summary>
    /// The heap and the corner rule are written out here rather than called, for speed; the order in which nodes are
    /// taken, and so every path, is the same as by <see cref="Astar_Heap{T}"/> and <see cref="Astar_Grid.CheckWalkable"/>.
    /// </summary>
    private static bool OnFindPath(
        Astar_Grid grid,
        Astar_Node start,
        Astar_Node end,
        Astar_Heap<Astar_Node> open,
        bool[,] closed,
        int hateKey
    )
    {
        // Both arrays are [x, z] and read here as flat spans, so a neighbour is one step along them.
        var (sizeX, sizeZ) = (grid.GridSizeX, grid.GridSizeZ);
        var nodes = Flat<Astar_Node>(grid.Nodes!);
        // Read flat, a closed array of another shape would mark the wrong cells.
        if (closed.GetLength(0) != sizeX || closed.GetLength(1) != sizeZ)
            closed = new bool[sizeX, sizeZ];
        var isClosed = Flat<bool>(closed);
        var table = grid.Table;
        var (walkable, regionHate, hasSpecialHate) = (table.Walkable, table.RegionHate, table.HasSpecialHate);
        var (costG, costH, parents) = (table.CostG, table.CostH, table.Parent);
        var heap = new Astar_NodeHeap(open, table);
        var found = false;
        open.Clear();
        isClosed.Clear();
        var (endX, endZ) = (end.X, end.Z);
        var startCell = start.X * sizeZ + start.Z;
        // Left over from search to search, the start's cost would creep up until it overflowed.
        costG[startCell] = 0;
        heap.Add(start, startCell, Astar_NodeHeap.KeyOf(0, costH[startCell]));
        var offsets = Astar_Grid.NeighbourOffsets;
        while (heap.Count > 0)
        {
            var cell = heap.RemoveFirst();
            var node = nodes[cell];
            if (node == end)
            {
                found = true;
                break;
            }
            var (x, z) = (cell / sizeZ, cell % sizeZ);
            isClosed[cell] = true;
            // Which cells around the node are walkable now, bit (dx + 1) * 3 + dz + 1 for each.
            var free = 0;
            for (var dx = -1; dx <= 1; dx++)
            for (var dz = -1; dz <= 1; dz++)
            {
                var (nx, nz) = (x + dx, z + dz);
                if ((uint)nx < (uint)sizeX && (uint)nz < (uint)sizeZ && walkable[cell + dx * sizeZ + dz])
                    free |= 1 << ((dx + 1) * 3 + dz + 1);
            }
            var nodeCost = costG[cell];
            foreach (var (dx, dz) in offsets)
            {
                var isDiagonal = dx != 0 && dz != 0;
                var needs = 1 << ((dx + 1) * 3 + dz + 1);
                if (isDiagonal)
                    needs |= (1 << ((dx + 1) * 3 + 1)) | (1 << (3 + dz + 1));
                var around = cell + dx * sizeZ + dz;
                if ((free & needs) != needs || isClosed[around])
                    continue;
                var next = nodes[around];
                var cost =
                    nodeCost
                    + (isDiagonal ? MOVE_COST_DIAGONAL : MOVE_COST_STRAIGHT)
                    + regionHate[around]
                    + (hasSpecialHate[around] ? next.GetSpecialHate(hateKey) : 0);
                var isOpen = heap.Contains(around);
                if (isOpen && cost >= costG[around])
                    continue;
                var h = CalculateCost(x + dx - endX, z + dz - endZ);
                (costG[around], costH[around], parents[around]) = (cost, h, node);
                if (isOpen)
                    heap.Update(around, Astar_NodeHeap.KeyOf(cost, h));
                else
                    heap.Add(next, around, Astar_NodeHeap.KeyOf(cost, h));
            }
        }
        heap.Finish(nodes);
        return found;
    }

    private static Span<T> Flat<T>(Array array) =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, T>(ref MemoryMarshal.GetArrayDataReference(array)), array.Length);

    /// <summary>The nodes after the start, into a list of the exact size, or only its corners when simplified.</summary>
    private static List<Astar_Node> RetracePath(Astar_Node start, Astar_Node end, bool cornersOnly)
    {
        var count = 0;
        for (Astar_Node? node = end, after = null; node != start; (after, node) = (node, node.Parent!))
        {
            if (!cornersOnly || IsCorner(start, node, after))
                count++;
        }
        var path = new List<Astar_Node>(count);
        CollectionsMarshal.SetCount(path, count);
        var slots = CollectionsMarshal.AsSpan(path);
        for (Astar_Node? node = end, after = null; node != start; (after, node) = (node, node.Parent!))
        {
            if (!cornersOnly || IsCorner(start, node, after))
                slots[--count] = node;
        }
        return path;
    }

    /// <summary>What <see cref="SimplifyPath"/> keeps: the ends, and a node where the direction changes.</summary>
    private static bool IsCorner(Astar_Node start, Astar_Node node, Astar_Node? after) =>
        after is null
        || node.Parent == start
        || (node.X - node.Parent!.X, node.Z - node.Parent.Z) != (after.X - node.X, after.Z - node.Z);

    /// <summary>The octile distance between two cells that lie dx and dz apart.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int CalculateCost(int dx, int dz)
    {
        (dx, dz) = (Math.Abs(dx), Math.Abs(dz));
        return MOVE_COST_DIAGONAL * Math.Min(dx, dz) + MOVE_COST_STRAIGHT * Math.Abs(dx - dz);
    }
}
