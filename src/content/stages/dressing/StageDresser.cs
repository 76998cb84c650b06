using Duskmere.Assassin;
using Duskmere.Map;

namespace Duskmere.Content;

/// <summary>
/// Builds all that is seen of a map. Fixed geometry goes into the groups that the stage merges as it is set up: two
/// for each band of rows, so that a long stage draws only the bands in view.
/// </summary>
internal sealed partial class StageDresser(StageMap map, StageTheme theme, int seed)
{
    private const int BandRows = 6;

    private readonly RandomStream _random = new(seed);
    private readonly Entity _root = new("Map");
    private readonly Entity _groups = new(Map_BakedInfo.KEYWARD_ROOT_DEFERRED_BAKE_LAYER);

    public Entity Dress()
    {
        _root.With(_groups, Roofs(), Horizon(), Air());
        LayGround();
        foreach (var cell in map.Area.Cells)
            Furnish(cell);
        foreach (var patch in map.PatchesOf(Tile.Monument))
            Stand(theme.Monument, map.PointOf(patch), 0);
        foreach (var scatter in theme.Scenery)
            Strew(scatter);
        return _root;
    }

    private void Furnish(Cell cell)
    {
        var point = map.PointOf(cell);
        switch (map[cell])
        {
            case Tile.Wall when !IsGateway(cell):
                Stand(theme.Wall, point, (RunsAlongZ(cell, IsWall) ? 90 : 0) + 180 * _random.Range(0, 2));
                break;
            case Tile.Fence:
                Stand(theme.FencePost, point, 0);
                foreach (var side in SidesOf(cell, next => map.Is(next, Tile.Fence) || IsWall(next)))
                    Stand(theme.FenceRail, point, 90 * side);
                break;
            case Tile.Lamp:
                Stand(theme.Lamp, point, 0);
                Halo(point + theme.LampAt).With(Lighting.Lamp(theme.LampColor, 4.4f, 1.1f), Flicker());
                break;
            case var tile when CoverOf(tile) is { } cover:
                Stand(cover, point, _random.Range(-12f, 12f));
                break;
        }
    }

    private Piece? CoverOf(Tile tile) =>
        tile switch
        {
            Tile.Cargo => theme.Cargo,
            Tile.Barrel => theme.Barrel,
            Tile.Heap => theme.Heap,
            Tile.Tall => theme.Tall,
            Tile.Curio => theme.Curio,
            _ => null,
        };

    private bool IsWall(Cell cell) => map.Is(cell, Tile.Wall);

    /// <summary>The gate brings its own piers, which take the place of the wall on either side.</summary>
    private bool IsGateway(Cell cell) =>
        map.Is(cell.Plus(1, 0), Tile.Gate) || map.Is(cell.Plus(-1, 0), Tile.Gate) || IsRoad(cell);

    /// <summary>The way on from the gate, along which the hero leaves.</summary>
    private bool IsRoad(Cell cell) =>
        cell.X == map.Width / 2
        && Enumerable.Range(0, Math.Max(0, cell.Z + 1)).Any(z => map.Is(cell with { Z = z }, Tile.Gate));

    /// <summary>The indices into <see cref="Cell.Sides"/> of the neighbours that pass a test.</summary>
    private static IEnumerable<int> SidesOf(Cell cell, Func<Cell, bool> test) =>
        Enumerable.Range(0, Cell.Sides.Length).Where(side => test(cell.Plus(Cell.Sides[side])));

    /// <summary>Also when it continues equally both ways, as in the middle of a wide bridge.</summary>
    private static bool RunsAlongZ(Cell cell, Func<Cell, bool> continues) =>
        SidesOf(cell, continues).Sum(side => side % 2 == 0 ? 1 : -1) >= 0;

    private void Stand(Piece piece, Vector3 point, float yaw) => Stand(piece.Pick(_random), point, yaw);

    private void Stand(Mesh mesh, Vector3 point, float yaw) =>
        Group(BandOf(point.Z), ShadowMode.On).With(TileOf(mesh, point, yaw));

    private static Entity TileOf(Mesh mesh, Vector3 point, float yaw = 0) =>
        new("Tile", new MeshRenderer(mesh, Materials.Solid)) { LocalPosition = point, LocalEuler = new(0, yaw, 0) };

    private static int BandOf(float z) => (int)(z + NearMargin) / BandRows;

    private Entity Group(int band, ShadowMode shadows)
    {
        var name = new BakeGroupName(band, GameLayers.Default, false, true, shadows).ToString();
        return _groups.Find(name) ?? _groups.With(new Entity(name)).Children[^1];
    }

    private Entity Halo(Vector3 point)
    {
        var glow = new MeshBuilder().Disc(0.85f, theme.LampColor.WithAlpha(0.4f), 12).Turn(-90, 0, 0);
        var halo = new Entity("Lamp", new MeshRenderer(glow, Materials.FadingGlow) { FacesCamera = true });
        halo.LocalPosition = point;
        _root.With(halo);
        return halo;
    }

    private IngameLight Flicker() =>
        new()
        {
            _lightBlinkTimeList = [_random.Range(0.1f, 0.2f), _random.Range(0.3f, 0.6f), _random.Range(0.15f, 0.3f)],
        };

    private Entity Air()
    {
        var air = Particles.Effect("Air", theme.Air(new(map.Width + 4, 1.5f, map.Length + 4)));
        air.LocalPosition = map.PointOf(map.Area) + Vector3.Up * 1.2f;
        return air;
    }
}
