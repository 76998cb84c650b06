/*
 * Builds the PlayLevel for one stage from its id and parsed map. Build creates the level with its
 * path grid and baked map, and hangs those, the floor and the obstacles under one root entity. The
 * finished level then goes into a StageSet, which StageCast fills and the stage's own scripts
 * receive last. Keep that order: StageSet reaches the root through level.Entity, and scripts look
 * up by name what was put into the set before them.
 */
using Duskmere.Assassin.Level;
using Duskmere.Common.Astar;
using Duskmere.Map;

namespace Duskmere.Content;

/// <summary>Turns a map into a stage template: solid, dressed in its chapter's theme, peopled and scripted.</summary>
internal static class StageLoader
{
    private const float WallHeight = 1.6f;

    /// <summary>Enough to stop feet, while looks and shots pass over.</summary>
    private const float KerbHeight = 0.2f;

    /// <summary>How far the floor reaches beyond the map, so that a click anywhere on screen finds it.</summary>
    private const float FloorMargin = 12;

    /// <summary>
    /// One instance of each script class in the assembly, grouped by the stage it names. A class
    /// that is abstract or has no public parameterless constructor makes this initialiser throw.
    /// Stage must be spelled as StageId.ToString writes it, such as "3-07-2", or the script is not
    /// found. Instances are shared by all builds, so state kept in one carries over to the next.
    /// </summary>
    private static readonly ILookup<string, IStageScript> Scripts = typeof(StageLoader)
        .Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IStageScript)))
        .Select(type => (IStageScript)Activator.CreateInstance(type)!)
        .ToLookup(script => script.Stage);

    public static bool HasScript(StageId id) => Scripts.Contains($"{id}");

    public static PlayLevel Build(StageId id, StageMap map)
    {
        var theme = StageTheme.Of(id.Chapter);
        var level = new PlayLevel
        {
            _condition = map.Condition,
            _useTimeLimit = map.TimeLimit > 0,
            _timeLimit = map.TimeLimit,
            _grid = new Entity("Grid").Add(Grid()),
            _bakedInfo = BakedMap(id, map, theme),
        };
        new Entity($"Stage {id}", level, new StageMood(theme)).With(
            level._grid.Entity,
            level._bakedInfo.Entity,
            Floor(map),
            Obstacles(map)
        );

        var set = new StageSet(id, map, level);
        StageCast.Place(set);
        // A lookup gives an empty sequence for a key it lacks, so a stage without scripts needs no
        // check.
        foreach (var script in Scripts[id.ToString()])
            script.Attach(set);
        return level;
    }

    /// <summary>
    /// Floor and Obstacles put their entities on these same two layers, so a change of layer has to
    /// be made in both places.
    /// </summary>
    private static Astar_Grid Grid() =>
        new()
        {
            _unwakableMask = LayerMask.Of(GameLayers.Obstacle),
            _walkableList = [new(LayerMask.Of(GameLayers.Ground), 0)],
        };

    private static Map_BakedInfo BakedMap(StageId id, StageMap map, StageTheme theme)
    {
        // The seed is the number used as the stage's table id, 272 for 3-07-2, so rebuilding a
        // stage starts its dressing from the same seed.
        var scenery = new StageDresser(map, theme, seed: id.LevelNumber * 10 + id.Order).Dress();
        // The water is looked up in the scenery, so dressing must be finished by now. A map
        // without gate tiles gets no LevelGate.
        var baked = scenery.Add(
            new Map_BakedInfo
            {
                TileCountX = map.Width,
                TileCountZ = map.Length,
                UseCenterZ = false,
                CenterPoint = map.PointOf(map.Area),
                Water = scenery.GetBelow<Map_Water>(),
                LevelGate = map.CellsOf(Tile.Gate).Any() ? LevelGate.Build(theme) : null,
            }
        );
        baked.UpdateInfo();
        baked.CollectBakeInfos();
        baked.SetFinal();
        return baked;
    }

    /// <summary>
    /// The box is 1 thick and its centre is lowered by half of that, which leaves its top face
    /// level with the map's points. A map 20 wide gets a floor 20 + 2 * 12 = 44 wide.
    /// </summary>
    private static Entity Floor(StageMap map) =>
        new(
            "Floor",
            new BoxCollider
            {
                Center = map.PointOf(map.Area) + Vector3.Down / 2,
                Size = new(map.Width + 2 * FloorMargin, 1, map.Length + 2 * FloorMargin),
            }
        )
        {
            Layer = GameLayers.Ground,
        };

    /// <summary>
    /// The two groups do not overlap: a tile that blocks sight gets only the tall box, even if it
    /// blocks feet as well, and a tile that blocks neither gets none. Boxes are made per patch from
    /// Patch.Cover, not per cell.
    /// </summary>
    private static Entity Obstacles(StageMap map)
    {
        return new(
            "Obstacles",
            [
                .. Boxes(tile => tile.BlocksSight, WallHeight),
                .. Boxes(tile => tile.BlocksFeet && !tile.BlocksSight, KerbHeight),
            ]
        )
        {
            Layer = GameLayers.Obstacle,
        };

        IEnumerable<BoxCollider> Boxes(Func<Tile, bool> isSolid, float height) =>
            from patch in Patch.Cover(map.Area.Cells.Where(cell => isSolid(map[cell])))
            select new BoxCollider
            {
                // Raised by half its height so that the box stands on the floor: a wall of 1.6 is
                // centred at 0.8 and spans 0 to 1.6.
                Center = map.PointOf(patch) + Vector3.Up * height / 2,
                Size = new(patch.Width, height, patch.Length),
            };
    }
}
