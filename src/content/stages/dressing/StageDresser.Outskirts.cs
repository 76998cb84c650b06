/*
 * Settles what lies beyond the map's edge and strews scenery there. Dressed is the map with its
 * margins, and OutskirtOf tells on which side of the map a cell lies and how far out. Strew claims
 * the cells of each piece in _taken, which outlasts the call, so pieces strewn earlier keep their
 * places.
 */
namespace Duskmere.Content;

internal sealed partial class StageDresser
{
    // In cells: a little more than the play camera ever sees beyond the map.
    private const int NearMargin = 5;
    private const int SideMargin = 6;
    private const int FarMargin = 9;

    private readonly HashSet<Cell> _taken = [];

    private Patch Dressed => new(new(-SideMargin, -NearMargin), map.Area.Max.Plus(SideMargin, FarMargin));

    /// <summary>
    /// Where the map's edge is pit, the pit runs on outwards; elsewhere the theme decides.
    /// </summary>
    private bool IsLand(Cell cell) => map[map.Area.Nearest(cell)] != Tile.Pit && theme.IsLand(OutskirtOf(cell));

    private Outskirt OutskirtOf(Cell cell)
    {
        var edge = map.Area.Nearest(cell);
        // Z goes first, so cell (-2, -3) is Near, at distance 3, the larger offset.
        var side = (cell.Z - edge.Z) switch
        {
            > 0 => MapSide.Far,
            < 0 => MapSide.Near,
            _ => cell.X < 0 == ((seed / 10 + seed) % 2 == 0) ? MapSide.Flank : MapSide.OtherFlank,
        };
        return new(side, Math.Max(Math.Abs(cell.X - edge.X), Math.Abs(cell.Z - edge.Z)));
    }

    private void Strew(Scatter scatter)
    {
        // Nearest first, so that what is large stands where it is seen.
        foreach (
            var cell in Dressed.Cells.Where(cell => !map.Area.Contains(cell)).OrderBy(cell => OutskirtOf(cell).Distance)
        )
        {
            // The plot grows away from the map: 3 wide and 2 deep at (4, -1), it covers x 4 to 6
            // and z -2 to -1.
            var (plot, yaw) = PlotAt(cell, scatter.Size.Width, scatter.Size.Depth);
            var distance = OutskirtOf(cell).Distance;
            var isInRange = distance >= scatter.Distance.Min && distance <= scatter.Distance.Max;
            // Chance is drawn last, only where the plot fits, and a miss leaves the cells free.
            if (
                !isInRange
                || !plot.Cells.All(part => IsFree(part, scatter.IsAfloat))
                || _random.Value >= scatter.Chance
            )
                continue;

            _taken.UnionWith(plot.Cells);
            yaw += _random.Range(-scatter.Askew, scatter.Askew);
            var point = map.PointOf(plot) + Vector3.Down * (scatter.IsAfloat ? theme.PitDepth : 0);
            Stand(scatter.Piece, point, yaw);
            if (scatter.LampAt is { } lamp)
                Halo(point + Quaternion.Euler(0, yaw, 0) * lamp);
        }
    }

    /// <summary>The cells that reach away from the map from this one, and the yaw that turns a front to the map.</summary>
    private (Patch Plot, float Yaw) PlotAt(Cell cell, int width, int depth) =>
        cell switch
        {
            { Z: < 0 } => (new(cell.Plus(0, 1 - depth), width, depth), 180),
            _ when cell.Z >= map.Length => (new(cell, width, depth), 0),
            { X: < 0 } => (new(cell.Plus(1 - depth, 0), depth, width), 270),
            _ => (new(cell, depth, width), 90),
        };

    /// <summary>
    /// Dressed is tested first, since GroundByCell has no keys outside it. Asking for Floor keeps
    /// trails clear.
    /// </summary>
    private bool IsFree(Cell cell, bool isAfloat) =>
        Dressed.Contains(cell) && GroundByCell[cell] == (isAfloat ? Tile.Pit : Tile.Floor) && !_taken.Contains(cell);
}
