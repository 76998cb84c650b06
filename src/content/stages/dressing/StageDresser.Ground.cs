/*
 * Lays the ground of a stage, both on the map and in the margin round it. GroundByCell settles
 * which ground each dressed cell has, and LayGround then goes through the cells band by band,
 * adding pit, land or both to one mesh per band. Vertices are tinted by their place in the stage:
 * by how near they are to banks or solid cells, and by a smooth mottle. Horizon carries the pit on
 * outside the dressed area.
 */
using Duskmere.Map;

namespace Duskmere.Content;

// The ground is built for each stage, since the shade of what stands on it is painted into its vertices.
internal sealed partial class StageDresser
{
    private const float LitterChance = 0.13f;
    private const float FlotsamChance = 0.14f;
    private const float PitMottling = 0.3f;
    private const float HorizonReach = 80;

    /// <summary>
    /// The candidates for a cell whose own symbol is no ground. MaxBy keeps the first of equals, so
    /// Floor must stay first: it wins ties, and also where no neighbour has any of these.
    /// </summary>
    private static readonly Tile[] Grounds = [Tile.Floor, Tile.Trail, Tile.Bridge, Tile.Indoors];

    /// <summary>
    /// Built on first use and then kept. FindGround must not read it, as it would still be null and
    /// start building again.
    /// </summary>
    private Dictionary<Cell, Tile> GroundByCell => field ??= Dressed.Cells.ToDictionary(cell => cell, FindGround);

    private void LayGround()
    {
        foreach (var band in Dressed.Cells.GroupBy(cell => BandOf(map.PointOf(cell).Z)))
        {
            var ground = new MeshBuilder();
            foreach (var cell in band)
            {
                // A bridge is wet but not Pit, so it passes both tests and gets the pit beneath
                // it.
                if (IsWet(cell))
                    LayPit(ground, cell);
                if (GroundByCell[cell] != Tile.Pit)
                    LayLand(ground, cell);
            }
            Group(band.Key, ShadowMode.Off).With(TileOf(ground, Vector3.Zero));
        }
    }

    private Tile FindGround(Cell cell)
    {
        if (!map.Area.Contains(cell))
            return (IsLand(cell), IsRoad(cell)) switch
            {
                (true, true) => Tile.Trail,
                (true, false) => Tile.Floor,
                (false, true) => Tile.Bridge,
                (false, false) => Tile.Pit,
            };
        if (map[cell] == Tile.Pit || Grounds.Contains(map[cell]))
            return map[cell];
        if (map[cell] is Tile.Wall or Tile.Gate)
            return Tile.Floor;

        // Whatever stands on a cell hides its symbol, so it has the ground that most of its neighbours have.
        return Grounds.MaxBy(ground => cell.Neighbours.Count(next => map.Is(next, ground)));
    }

    /// <summary>
    /// Neighbours beyond the rim have no key in the dictionary, so they take the ground of the
    /// nearest dressed cell. A land cell on the rim thus gets no bank on its outer side.
    /// </summary>
    private bool IsWet(Cell cell) => GroundByCell[Dressed.Nearest(cell)] is Tile.Pit or Tile.Bridge;

    private void LayLand(MeshBuilder ground, Cell cell)
    {
        var point = map.PointOf(cell);
        if (GroundByCell[cell] == Tile.Bridge)
        {
            var isAlongZ = RunsAlongZ(cell, next => GroundByCell[Dressed.Nearest(next)] != Tile.Pit);
            Stand(theme.Bridge, point, isAlongZ ? 0 : 90);
            return;
        }

        // Shifted half a cell first, the bank swings to the cell's edge when it is turned: side 0,
        // at 180 degrees, lands at +z. Walls return only after this, so those beside the pit have
        // banks too.
        foreach (var side in SidesOf(cell, IsWet))
            ground.Add(theme.Bank.Pick(_random)).At(0, 0, -0.5f).Turn(0, 90 * side + 180, 0).At(point);
        if (IsWall(cell) && !IsGateway(cell))
            return;

        var (piece, quarters) = GroundByCell[cell] switch
        {
            Tile.Trail => (theme.Trail, 0),
            Tile.Indoors => (theme.Indoors, 0),
            _ => (map.Area.Contains(cell) ? theme.Floor : theme.Verge, _random.Range(0, 4)),
        };
        // Paint comes after At, because ShadeAround compares vertices with points of the stage.
        ground.Add(piece.Pick(_random)).Turn(0, 90 * quarters, 0).At(point).Paint(ShadeAround(cell));
        if (GroundByCell[cell] == Tile.Floor && _random.Value < LitterChance)
            ground.Add(theme.Litter.Pick(_random)).Turn(0, _random.Value * 360, 0).At(point).Paint(ShadeAround(cell));
    }

    private void LayPit(MeshBuilder ground, Cell cell)
    {
        var point = map.PointOf(cell) + Vector3.Down * theme.PitDepth;
        var banks = PointsAround(cell, next => !IsWet(next));
        // The weights 0.7 and PitMottling add up to 1, so the full shallow colour needs both a
        // bank and a peak of the mottle.
        ground
            .Plane(1, 1, theme.Pit.Deep)
            .Glow(theme.PitGlow)
            .At(point)
            .Paint(
                (at, deep) =>
                    Color.Lerp(deep, theme.Pit.Shallow, Closeness(at, banks) * 0.7f + Mottle(at) * PitMottling)
            );
        if (GroundByCell[cell] == Tile.Pit && _random.Value < FlotsamChance)
            ground.Add(theme.Flotsam.Pick(_random)).Turn(0, _random.Value * 360, 0).At(point);
    }

    /// <summary>Darkens the ground at the foot of what stands near, and in broad patches that hide the grid.</summary>
    private Func<Vector3, Color, Color> ShadeAround(Cell cell)
    {
        var solids = PointsAround(cell, next => map.Area.Contains(next) && map[next].BlocksSight);
        var outside = map.Area.Contains(cell) ? 0 : 0.2f;
        return (at, color) =>
            Color.Lerp(color, color * Palette.Occlusion, outside + 0.3f * Closeness(at, solids) + 0.2f * Mottle(at));
    }

    /// <summary>
    /// Three by three cells are enough only because Closeness fades out within one cell; a longer
    /// reach needs a larger patch. The middle cell is tested too.
    /// </summary>
    private Vector3[] PointsAround(Cell cell, Func<Cell, bool> test) =>
        [.. new Patch(cell.Plus(-1, -1), 3, 3).Cells.Where(test).Select(map.PointOf)];

    /// <summary>1 at the edge of one of the cells, falling to 0 within a cell's width.</summary>
    private static float Closeness(Vector3 point, Vector3[] cells)
    {
        var nearest = 1f;
        // Measures to the cell's square and ignores height, so banks count for the pit below them.
        // A point 0.9 and 0.8 from the centre is 0.4 and 0.3 past the edges, so 0.5 away, which
        // gives 0.25. Without cells the result is 0.
        foreach (var cell in cells)
            nearest = MathF.Min(
                nearest,
                Vector2.Max(Vector2.Abs((point - cell).XZ()) - new Vector2(0.5f), default).Length()
            );
        return (1 - nearest) * (1 - nearest);
    }

    /// <summary>Smooth, from 0 to 1.</summary>
    private float Mottle(Vector3 at) =>
        0.5f
        + 0.5f
            * MathF.Sin(0.9f * at.X + seed + 1.7f * MathF.Sin(0.5f * at.Z))
            * MathF.Sin(0.7f * at.Z + MathF.Sin(0.8f * at.X));

    /// <summary>A frame of open pit round all that is dressed, for cameras that look along the ground.</summary>
    private Entity Horizon()
    {
        // Puts the inner edges on the rim of Dressed: if that is 40 wide, the side plane is
        // centred at 60 and spans 20 to 100.
        var (width, length) = (Dressed.Width + HorizonReach, Dressed.Length + HorizonReach);
        // Half of PitMottling is what LayPit mixes in for open pit at the middle of the mottle's
        // range, so the plain frame blends with it.
        var color = Color.Lerp(theme.Pit.Deep, theme.Pit.Shallow, PitMottling / 2);
        var frame = new MeshBuilder()
            .Group(sides =>
                sides
                    .Plane(HorizonReach, length + HorizonReach, color, 4, 8)
                    .At(width / 2, 0, 0)
                    .Around(2)
                    .Plane(Dressed.Width, HorizonReach, color, 2, 4)
                    .At(0, 0, length / 2)
                    .Around(2)
            )
            .Glow(theme.PitGlow)
            .At(map.PointOf(Dressed) - map.PointOf(map.Area) + Vector3.Down * theme.PitDepth)
            // The water plane is an upright unit quad, which the baked map lays flat and stretches to its size.
            .Scale(1f / map.Width, 1, 1f / map.Length)
            .Turn(-90, 0, 0);
        return new("Water", new Map_Water(), new MeshRenderer(frame, Materials.Solid) { Shadows = ShadowMode.Off });
    }
}
