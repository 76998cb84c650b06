/*
 * Measure works out the whole grid's size from the item count, and Arrange aligns that block in
 * the area before placing each cell.
 */
namespace Duskmere.Engine;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>
    /// Must be at least 1, as the row count and the cell positions both divide by it.
    /// </summary>
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    private protected override int SettingsHash => HashCode.Combine(Columns, CellSize, Spacing);

    private protected override bool Sizes(LayoutBox item, Axis axis) => true;

    /// <summary>
    /// Rows round up: 5 items in 3 columns give (5 + 2) / 3 = 2. With no items the height would be
    /// minus the spacing, hence the floor of 0.
    /// </summary>
    private protected override Vector2 Measure(List<LayoutBox> items) =>
        Vector2.Max(
            default,
            new Vector2(Columns, (items.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing
        );

    private protected override void Arrange(List<LayoutBox> items, Rect area)
    {
        var (size, step, fraction) = (Measure(items), CellSize + Spacing, Alignment.ToFraction());
        // The bottom left corner of the top left cell; y is up, so later rows step down from it.
        var first = area.Min + (area.Size - size) * fraction + new Vector2(0, size.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            Put(items[i], first + new Vector2(column, -row) * step, CellSize);
        }
    }
}
