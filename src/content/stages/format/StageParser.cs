/*
 * Turns the text of a stage into a StageMap, or throws at the first fault. The constructor reads
 * the idea and the grid, ReadLegend then looks up symbols on that grid, and CheckSymbols comes
 * last because it needs the finished legend. The file shows the far row first while the map counts
 * from the near one, so rows are reversed once and ErrorAt turns cells back into file positions.
 */
namespace Duskmere.Content;

/// <summary>Reads a .stage file: the idea line, the grid, a blank line and the legend. See docs/stages.md.</summary>
internal sealed partial class StageParser
{
    private const int FirstGridLine = 2;

    private readonly string _file;
    private readonly string[] _lines;
    private readonly StageMap _map;

    private StageParser(string file, string text)
    {
        (_file, _lines) = (file, [.. text.Split('\n').Select(line => line.TrimEnd())]);
        // The trimmed line cannot end in a space, so a bare "# " fails too and an idea is never
        // blank.
        if (_lines[0] is not ['#', ' ', .. var idea])
            throw new StageFormatException(file, 1, 1, "the first line states the stage's idea, after '# '");
        _map = new(idea, ReadRows());
    }

    /// <exception cref="StageFormatException">The text is malformed.</exception>
    public static StageMap Parse(string file, string text)
    {
        var parser = new StageParser(file, text);
        parser.ReadLegend();
        parser.CheckSymbols();
        return parser._map;
    }

    private string[] ReadRows()
    {
        string[] rows = [.. _lines.Skip(FirstGridLine - 1).TakeWhile(line => line != "")];
        if (rows.Length == 0)
            throw new StageFormatException(_file, FirstGridLine, 1, "the grid follows the idea line");
        foreach (var (index, row) in rows.Index().Where(row => row.Item.Length != rows[0].Length))
        {
            // The first cell missing or in excess: against a first row of 8, a row of 6 gives
            // column 7 and a row of 10 gives column 9.
            var column = Math.Min(row.Length, rows[0].Length) + 1;
            var problem = $"this row has {row.Length} cells, but the first has {rows[0].Length}";
            throw new StageFormatException(_file, FirstGridLine + index, column, problem);
        }
        // Only after the check above, whose index has to follow the order of the file.
        Array.Reverse(rows);
        return rows;
    }

    private void CheckSymbols()
    {
        foreach (var cell in _map.Area.Cells)
        {
            var symbol = (char)_map[cell];
            // Digits pass without a legend entry, since they can serve as stops.
            if (!Enum.IsDefined(_map[cell]) && !char.IsAsciiDigit(symbol) && !_map.Legend.ContainsKey(symbol))
                throw ErrorAt(cell, $"'{symbol}' is neither a tile nor in the legend");
        }

        if (!_map.CellsOf(Tile.Hero).Any())
            throw ErrorAt(default, "the grid has no '@' for the hero to start on");
        foreach (var tile in (Tile[])[Tile.Hero, Tile.Goal, Tile.Gate])
        {
            if (_map.CellsOf(tile).ToList() is [_, var second, ..])
                throw ErrorAt(second, $"a stage has only one '{(char)tile}'");
        }

        foreach (var tile in (Tile[])[Tile.Prison, Tile.Monument])
        foreach (var patch in _map.PatchesOf(tile))
        {
            // The patch is only a bounding rectangle, so three cells in an L also measure two by
            // two; hence the look at each cell. Two blocks side by side flood into one patch and
            // are refused.
            if (patch is not { Width: 2, Length: 2 } || !patch.Cells.All(cell => _map[cell] == tile))
                throw ErrorAt(
                    patch.Cells.First(cell => _map[cell] == tile),
                    $"'{(char)tile}' comes in blocks of two by two"
                );
        }
    }

    private StageFormatException ErrorAt(Cell cell, string problem) =>
        new(_file, FirstGridLine + _map.Length - 1 - cell.Z, cell.X + 1, problem);
}
