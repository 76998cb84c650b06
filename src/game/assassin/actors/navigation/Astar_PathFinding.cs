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
        var (sizeX, sizeZ) = (grid.GridSizeX, grid.GridSizeZ);
        // Read flat, a closed array of another shape would mark the wrong cells.
        if (closed.GetLength(0) != sizeX || closed.GetLength(1) != sizeZ)
            closed = new bool[sizeX, sizeZ];
        var search = new Search(grid, open, closed, end, hateKey);
        open.Clear();
        search.IsClosed.Clear();
        var startCell = start.X * sizeZ + start.Z;
        var endCell = end.X * sizeZ + end.Z;
        // Left over from search to search, the start's cost would creep up until it overflowed.
        search.CostG[startCell] = 0;
        search.Heap.Add(start, startCell, Astar_NodeHeap.KeyOf(0, search.CostH[startCell]));
        var found = false;
        while (search.Heap.Count > 0)
        {
            var cell = search.Heap.RemoveFirst();
            if (cell == endCell)
            {
                found = true;
                break;
            }
            search.IsClosed[cell] = true;
            search.Expand(cell);
        }
        search.Heap.Finish(search.Nodes);
        return found;
    }

    /// <summary>
    /// One search's arrays, each read flat at x * size z + z, so that a neighbour is one step along them. The eight
    /// neighbours are written out in the order of <see cref="Astar_Grid.NeighbourOffsets"/>, so that each one's
    /// offsets and corner rule are fixed where it is looked at.
    /// </summary>
    private readonly ref struct Search(
        Astar_Grid grid,
        Astar_Heap<Astar_Node> open,
        bool[,] closed,
        Astar_Node end,
        int hateKey
    )
    {
        public readonly Span<Astar_Node> Nodes = Flat<Astar_Node>(grid.Nodes!);
        public readonly Span<bool> IsClosed = Flat<bool>(closed);
        public readonly Span<int> CostG = grid.Table.CostG;
        public readonly Span<int> CostH = grid.Table.CostH;
        public readonly Astar_NodeHeap Heap = new(open, grid.Table);
        private readonly Span<bool> _walkable = grid.Table.Walkable;
        private readonly Span<int> _regionHate = grid.Table.RegionHate;
        private readonly Span<bool> _hasSpecialHate = grid.Table.HasSpecialHate;
        private readonly Span<Astar_Node?> _parents = grid.Table.Parent;
        private readonly int _sizeX = grid.GridSizeX;
        private readonly int _sizeZ = grid.GridSizeZ;
        private readonly int _endX = end.X;
        private readonly int _endZ = end.Z;
        private readonly int _hateKey = hateKey;

        public void Expand(int cell)
        {
            var (x, z) = (cell / _sizeZ, cell % _sizeZ);
            var free =
                (uint)(x - 1) < (uint)(_sizeX - 2) && (uint)(z - 1) < (uint)(_sizeZ - 2)
                    ? FreeWithin(cell)
                    : FreeAtEdge(cell, x, z);
            var node = Nodes[cell];
            var cost = CostG[cell];
            Visit(cell, x, z, node, cost, free, -1, -1);
            Visit(cell, x, z, node, cost, free, -1, 0);
            Visit(cell, x, z, node, cost, free, -1, 1);
            Visit(cell, x, z, node, cost, free, 0, -1);
            Visit(cell, x, z, node, cost, free, 0, 1);
            Visit(cell, x, z, node, cost, free, 1, -1);
            Visit(cell, x, z, node, cost, free, 1, 0);
            Visit(cell, x, z, node, cost, free, 1, 1);
        }

        /// <summary>Which cells around a cell are walkable now, bit (dx + 1) * 3 + dz + 1 for each.</summary>
        private int FreeWithin(int cell)
        {
            var walkable = _walkable;
            var row = _sizeZ;
            return (walkable[cell - row - 1] ? 1 << 0 : 0)
                | (walkable[cell - row] ? 1 << 1 : 0)
                | (walkable[cell - row + 1] ? 1 << 2 : 0)
                | (walkable[cell - 1] ? 1 << 3 : 0)
                | (walkable[cell + 1] ? 1 << 5 : 0)
                | (walkable[cell + row - 1] ? 1 << 6 : 0)
                | (walkable[cell + row] ? 1 << 7 : 0)
                | (walkable[cell + row + 1] ? 1 << 8 : 0);
        }

        private int FreeAtEdge(int cell, int x, int z)
        {
            var free = 0;
            for (var dx = -1; dx <= 1; dx++)
            for (var dz = -1; dz <= 1; dz++)
            {
                var (nx, nz) = (x + dx, z + dz);
                if ((uint)nx < (uint)_sizeX && (uint)nz < (uint)_sizeZ && _walkable[cell + dx * _sizeZ + dz])
                    free |= 1 << ((dx + 1) * 3 + dz + 1);
            }
            return free;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Visit(int cell, int x, int z, Astar_Node node, int nodeCost, int free, int dx, int dz)
        {
            var isDiagonal = dx != 0 && dz != 0;
            var needs = 1 << ((dx + 1) * 3 + dz + 1);
            if (isDiagonal)
                needs |= (1 << ((dx + 1) * 3 + 1)) | (1 << (3 + dz + 1));
            var around = cell + dx * _sizeZ + dz;
            if ((free & needs) != needs || IsClosed[around])
                return;
            var cost =
                nodeCost
                + (isDiagonal ? MOVE_COST_DIAGONAL : MOVE_COST_STRAIGHT)
                + _regionHate[around]
                + (_hasSpecialHate[around] ? Nodes[around].GetSpecialHate(_hateKey) : 0);
            var isOpen = Heap.Contains(around);
            if (isOpen && cost >= CostG[around])
                return;
            var h = CalculateCost(x + dx - _endX, z + dz - _endZ);
            (CostG[around], CostH[around], _parents[around]) = (cost, h, node);
            if (isOpen)
                Heap.Update(around, Astar_NodeHeap.KeyOf(cost, h));
            else
                Heap.Add(Nodes[around], around, Astar_NodeHeap.KeyOf(cost, h));
        }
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
