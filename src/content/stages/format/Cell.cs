namespace Duskmere.Content;

/// <summary>A place on a map: the column from the left, and the row from the near end, where the hero starts.</summary>
internal readonly record struct Cell(int X, int Z)
{
    /// <summary>North, east, south and west: each a quarter turn on from the last.</summary>
    public static readonly Cell[] Sides = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public IEnumerable<Cell> Neighbours => Sides.Select(Plus);

    public Cell Plus(Cell offset) => new(X + offset.X, Z + offset.Z);

    public Cell Plus(int x, int z) => new(X + x, Z + z);

    /// <summary>The cells that can be reached from this one by steps to a side, this one included.</summary>
    public HashSet<Cell> Flood(Func<Cell, bool> isOpen)
    {
        HashSet<Cell> reached = [this];
        var frontier = new Queue<Cell>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var next in cell.Neighbours.Where(isOpen).Where(reached.Add))
                frontier.Enqueue(next);
        }
        return reached;
    }
}
