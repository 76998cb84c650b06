using Duskmere.Assassin.Level;

namespace Duskmere.Content;

/// <summary>What a .stage file says; see docs/stages.md.</summary>
/// <param name="rows">From the near end to the far.</param>
internal sealed class StageMap(string idea, IReadOnlyList<string> rows)
{
    public string Idea => idea;
    public int Width => rows[0].Length;
    public int Length => rows.Count;
    public Patch Area => new(default, Width, Length);
    public LevelClearCondition Condition { get; set; }

    /// <summary>In seconds; 0 for none.</summary>
    public int TimeLimit { get; set; }
    public Dictionary<char, Placement> Legend { get; } = [];

    /// <summary>Rounds that any roaming enemy takes up when it comes among their stops.</summary>
    public List<IReadOnlyList<Cell>> Beats { get; } = [];

    /// <summary>The letter or digit itself, for a cell that bears one.</summary>
    public Tile this[Cell cell] => (Tile)rows[cell.Z][cell.X];

    public IEnumerable<(Cell Cell, Placement What)> Placements =>
        from cell in Area.Cells
        where Legend.ContainsKey((char)this[cell])
        select (cell, Legend[(char)this[cell]]);

    public IEnumerable<Cell> CellsOf(Tile tile) => Area.Cells.Where(cell => this[cell] == tile);

    public bool Is(Cell cell, Tile tile) => Area.Contains(cell) && this[cell] == tile;

    /// <summary>The rectangle round each group of touching cells of this kind.</summary>
    public IEnumerable<Patch> PatchesOf(Tile tile) =>
        CellsOf(tile).Select(cell => Patch.Around(cell.Flood(next => Is(next, tile)))).Distinct();

    /// <summary>The middle of the cell, on the floor. The map is centred in x and starts at z 0.</summary>
    public Vector3 PointOf(Cell cell) => new(cell.X - (Width - 1) / 2f, 0, cell.Z + 0.5f);

    public Vector3 PointOf(Patch patch) => (PointOf(patch.Min) + PointOf(patch.Max)) / 2;
}
