/*
 * Reads the loose tiles under the template's two root entities and turns them into the lists that
 * CoroutineBake later works through. Tile groups are described by their names, roofs by their tile
 * positions, from which a small set of trigger boxes is worked out. That reduction goes from
 * sorted points to runs within a row, and then to boxes over several rows.
 */
namespace Duskmere.Map;

// Runs once, on the template, and records what the bake will merge.
public sealed partial class Map_BakedInfo
{
    /// <summary>One tile's width, in the half units of <see cref="PointInfo"/>.</summary>
    private const int TileStep = 2;

    public void CollectBakeInfos()
    {
        // Once final, the lists keep what was recorded; otherwise both are rebuilt from scratch.
        if (_isFinal)
            return;
        CollectDeferredBakeInfos();
        CollectRoofBakeInfos();
    }

    public static List<MeshInfo> CollectMeshInfos(IEnumerable<MeshRenderer> renderList)
    {
        List<MeshInfo> infos = [];
        foreach (var render in renderList)
        {
            if (render.Mesh is { } mesh)
                infos.Add(new(render, mesh));
            else
                Log.Warning($"[Map_BakedInfo - CollectMeshInfos] Render({render.Entity.Name})'s MeshFilter is null !");
        }
        return infos;
    }

    /// <summary>
    /// Doubling before rounding keeps tiles at half positions apart: x = 1.5 becomes 3 and x = 2
    /// becomes 4. The order by Z and then X is what the grouping into rows and RunsOf depend on.
    /// </summary>
    public static List<PointInfo> CollectPointInfos(IEnumerable<MeshRenderer> renderList) =>
        [
            .. renderList
                .Select(render => render.Entity.Position)
                .Select(at => new PointInfo(Maths.RoundToInt(TileStep * at.X), Maths.RoundToInt(TileStep * at.Z), at))
                .OrderBy(point => (point.Z, point.X)),
        ];

    /// <summary>Covers a roof's tiles with few boxes: each row falls into runs, and rows of one equal run are joined.</summary>
    public static List<BoxColliderInfo> CollectBoxColliderInfos(IEnumerable<MeshRenderer> renderList)
    {
        List<Run> boxes = [];
        foreach (var row in CollectPointInfos(renderList).GroupBy(point => point.Z))
        {
            var runs = RunsOf(row);
            // Joins only a row that is a single run with the same start and tile count as the last
            // box. Three tiles at x = 0, 1, 2 in rows z = 0 and z = 1 give the run 0 to 4 twice,
            // and so one box from (0, 0) to (4, 2) in half units. Count stays that of one row,
            // ready for the next comparison.
            if ((boxes, runs) is ([.., var box], [var run]) && (run.First.X, run.Count) == (box.First.X, box.Count))
                boxes[^1] = box with { Last = run.Last };
            else
                boxes.AddRange(runs);
        }
        return boxes.ConvertAll(box => Calc_BoxColInfo(box.First, box.Last));
    }

    /// <summary>
    /// The origins are half a unit inside the box's edges, hence the added one. From (0, 0) to (2,
    /// 1) the centre is (1, 0.5) and the size 3 by 2.
    /// </summary>
    public static BoxColliderInfo Calc_BoxColInfo(PointInfo a, PointInfo b) =>
        new(((a.Origin + b.Origin) / 2).Flat(), Vector3.Abs(b.Origin - a.Origin) + Vector3.One);

    private static List<Run> RunsOf(IEnumerable<PointInfo> row)
    {
        List<Run> runs = [];
        foreach (var point in row)
        {
            // Needs points in rising X. X values of 0, 2 and 6 give one run of two and another of
            // one, because the step from 2 to 6 exceeds a tile.
            if (runs is [.., var run] && point.X - run.Last.X <= TileStep)
                runs[^1] = new(run.First, point, run.Count + 1);
            else
                runs.Add(new(point, point, 1));
        }
        return runs;
    }

    /// <summary>Each group says in its <see cref="BakeGroupName"/> how it is merged.</summary>
    private void CollectDeferredBakeInfos()
    {
        _deferredBakeInfos = [];
        // A template without this root simply yields no groups.
        foreach (var group in Entity.Find(KEYWARD_ROOT_DEFERRED_BAKE_LAYER)?.Children ?? [])
        {
            if (!BakeGroupName.TryParse(group.Name, out var name))
                Log.Warning($"[Map_BakedInfo - CollectDeferredBakeInfo] {group.Name} is invalid !");
            else if (CollectMeshInfos(group.GetAllBelow<MeshRenderer>()) is { Count: > 0 } meshes)
                _deferredBakeInfos.Add(
                    new(
                        group,
                        name.MeshIndex,
                        name.LayerIndex,
                        name.UseMeshCollider,
                        name.ReceiveShadow,
                        name.CastShadowMode,
                        meshes
                    )
                );
        }
    }

    private void CollectRoofBakeInfos()
    {
        _roofBakeInfos = [];
        foreach (var roof in Entity.Find(KEYWARD_ROOT_ROOF_LAYER)?.Children ?? [])
        {
            var tiles = roof.GetAllBelow<MeshRenderer>();
            // The index is the count so far, so roofs skipped for lack of meshes leave no gap in
            // the numbering. The boxes are worked out from all tiles, even those without a mesh.
            if (CollectMeshInfos(tiles) is { Count: > 0 } meshes)
                _roofBakeInfos.Add(new(roof, _roofBakeInfos.Count, meshes, CollectBoxColliderInfos(tiles)));
        }
    }

    /// <summary>A tile's place; <see cref="X"/> and <see cref="Z"/> count half units.</summary>
    public readonly record struct PointInfo(int X, int Z, Vector3 Origin)
    {
        public override string ToString() => $"X : {X}, Z : {Z}, Origin : {Origin}";
    }

    private readonly record struct Run(PointInfo First, PointInfo Last, int Count);
}
