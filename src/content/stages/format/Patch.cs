namespace Duskmere.Content;

/// <summary>A rectangle of cells; both corners belong to it.</summary>
internal readonly record struct Patch(Cell Min, Cell Max)
{
    public Patch(Cell min, int width, int length)
        : this(min, min.Plus(width - 1, length - 1)) { }

    public int Width => Max.X - Min.X + 1;
    public int Length => Max.Z - Min.Z + 1;

    /// <summary>Row by row, from the near left.</summary>
    public IEnumerable<Cell> Cells
    {
        get
        {
            for (var z = Min.Z; z <= Max.Z; z++)
            for (var x = Min.X; x <= Max.X; x++)
                yield return new(x, z);
        }
    }

    public static Patch Around(IReadOnlyCollection<Cell> cells) =>
        new(new(cells.Min(c => c.X), cells.Min(c => c.Z)), new(cells.Max(c => c.X), cells.Max(c => c.Z)));

    /// <summary>Covers the cells with few rectangles, each grown first to the right and then away.</summary>
    public static IEnumerable<Patch> Cover(IEnumerable<Cell> cells)
    {
        HashSet<Cell> left = [.. cells];
        foreach (var cell in left.OrderBy(c => (c.Z, c.X)).ToList().Where(left.Contains))
        {
            var (width, length) = (1, 1);
            while (left.Contains(cell.Plus(width, 0)))
                width++;
            while (new Patch(cell.Plus(0, length), width, 1).Cells.All(left.Contains))
                length++;
            var patch = new Patch(cell, width, length);
            left.ExceptWith(patch.Cells);
            yield return patch;
        }
    }

    public bool Contains(Cell cell) => Nearest(cell) == cell;

    public Cell Nearest(Cell cell) => new(Math.Clamp(cell.X, Min.X, Max.X), Math.Clamp(cell.Z, Min.Z, Max.Z));
}
