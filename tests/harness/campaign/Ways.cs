using Duskmere.Common.Astar;

namespace Duskmere.Harness;

/// <summary>The best way from the hero to every cell, where being seen or hit costs as much as a long detour.</summary>
internal sealed class Ways
{
    public const float SightCost = 10;

    private const float MarkCost = 6;

    private readonly Astar_Grid _grid;
    private readonly Way?[,] _best;

    public Ways(Astar_Grid grid, Dangers? dangers, Vector3 start, float speed)
    {
        _grid = grid;
        _best = new Way?[grid.GridSizeX, grid.GridSizeZ];
        // The game rounds in its own way, and a click on the cell where it takes the hero to be moves nobody.
        var here = grid.GetNodeFromWorldPoint(start) is { Wakable: true } node ? node : CellAt(start);
        PriorityQueue<Way, float> open = new([(new(here, start, null, 0, 0, false), 0)]);
        List<Astar_Node> around = [];
        while (open.TryDequeue(out var way, out _))
        {
            if (_best[way.Cell.X, way.Cell.Z] is not null)
                continue;
            All.Add(_best[way.Cell.X, way.Cell.Z] = way);
            foreach (var cell in grid.GetNeighbours(way.Cell, around))
            {
                if (_best[cell.X, cell.Z] is not null || !grid.CheckWalkable(way.Cell, cell))
                    continue;
                var length = Vector3.Distance(way.End, cell.WorldPoint);
                var seconds = way.Seconds + length / speed;
                var risk =
                    (dangers?.IsSeen(cell.WorldPoint, seconds) == true ? SightCost : 0)
                    + (dangers?.IsMarked(cell.WorldPoint) == true ? MarkCost : 0);
                var cost = way.Cost + length + risk;
                open.Enqueue(new(cell, cell.WorldPoint, way, seconds, cost, way.IsRisky || risk > 0), cost);
            }
        }
    }

    /// <summary>The cheapest first, which is to stay.</summary>
    public List<Way> All { get; } = [];

    public Way? To(Vector3 point) => CellAt(point) is var cell ? _best[cell.X, cell.Z] : null;

    /// <summary>Whether the hero could run straight from one point to within a step of the other.</summary>
    public bool IsOpenBetween(Vector3 from, Vector3 to)
    {
        for (var point = from; Vector3.Distance(point, to) > 1; point = Maths.MoveTowards(point, to, 0.4f))
        {
            if (!CellAt(point).Wakable)
                return false;
        }
        return true;
    }

    private Astar_Node CellAt(Vector3 point) =>
        _grid.GetNodeFromGridXZ((int)(point.X + _grid.GridSizeX / 2f), (int)point.Z)!;
}
