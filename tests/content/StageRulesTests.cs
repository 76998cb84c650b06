/*
 * Compares each stage's map, as drawn in text, with the level built from it. One test runs per
 * chapter: it opens the chapter's stages in turn, and three iterators yield pairs of a result and
 * a rule, on layout, gates and cast. Broken rules from all the stages are gathered and reported
 * together. Another test looks across the whole catalogue for levels without stages and for maps
 * that repeat.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Level;
using Duskmere.Content;
using Orvane.Statics;

namespace Duskmere.Tests.Content;

/// <summary>Holds every shipped stage to the rules of docs/stages.md, and lists all that are broken.</summary>
public class StageRulesTests
{
    public static TheoryData<int> Chapters => [.. StageCatalogue.Ids.Select(id => id.Chapter).Distinct()];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryStageKeepsTheRules(int chapter) =>
        Driver.OnGame(d =>
        {
            List<string> faults = [];
            foreach (var id in StageCatalogue.Ids.Where(id => id.Chapter == chapter))
            {
                // The rules are spread into an array while this stage is the open one, so they are
                // all evaluated before the next stage is opened.
                var (map, level) = (StageCatalogue.MapOf(id), StageRig.Open(d, id).Level);
                (bool Holds, string Rule)[] rules =
                [
                    .. LayoutRules(map, level),
                    .. GateRules(id, map, level),
                    .. CastRules(id, map, level),
                ];
                faults.AddRange(
                    rules.Where(rule => !rule.Holds).Select(rule => $"{id} breaks the rule that {rule.Rule}")
                );
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    [Fact]
    public void EveryLevelHasStagesAndNoMapRepeatsOrMirrorsAnother() =>
        Driver.OnGame(d =>
        {
            Assert.All(
                DataBase.GetValues<LevelInfo>(),
                row => Assert.NotEmpty(GameSettings.Instance.GetLevelInfo(row.id)!.GetStageInfos()!)
            );

            // Ids that give the same map count once, so a map may serve several stages; only
            // different maps are compared below.
            List<StageMap> maps = [.. StageCatalogue.Ids.Select(StageCatalogue.MapOf).Distinct()];
            Assert.Distinct(maps.Select(map => map.Idea));
            // A map and its mirror image give the same pair of plans, so taking the lesser of the
            // two gives both the same key. A row "#.." and a row "..#" thus count as equal.
            Assert.Distinct(
                maps.Select(map => ((string[])[Plan(map, x => x), Plan(map, x => map.Width - 1 - x)]).Min())
            );

            // Only what blocks the feet is drawn, so maps that differ just in enemies or in where
            // the hero starts still count as repeats.
            static string Plan(StageMap map, Func<int, int> column) =>
                string.Concat(
                    map.Area.Cells.Select(cell => map[cell with { X = column(cell.X) }].BlocksFeet ? '#' : '.')
                );
        });

    private static IEnumerable<(bool, string)> LayoutRules(StageMap map, PlayLevel level)
    {
        // Single throws unless the map has exactly one hero, so the rules below can rely on one
        // starting cell.
        var spawn = map.CellsOf(Tile.Hero).Single();
        // This leaves out a border one cell wide: a map of 9 by 16 has an inside of 7 by 14.
        var inside = new Patch(new(1, 1), map.Width - 2, map.Length - 2);
        yield return (
            map is { Width: >= 9 and <= 21, Length: >= 16 and <= 40 },
            "it is 9 to 21 wide and 16 to 40 long"
        );
        yield return (map.Width % 2 == 1, "its width is odd");
        yield return (spawn.Z is >= 1 and <= 3, "the hero starts in the second to fourth row from the bottom");

        // Boxes and prisons count as blocked: nothing may depend on breaking one to get by.
        var reached = spawn.Flood(cell => map.Area.Contains(cell) && IsWalkable(cell));
        foreach (var cell in map.Area.Cells)
        {
            var (isBreakable, where) = (
                map[cell] is Tile.GemBox or Tile.Prison,
                $"line {map.Length + 1 - cell.Z}, column {cell.X + 1}"
            );
            yield return (
                inside.Contains(cell) || map[cell] is Tile.Wall or Tile.Gate or Tile.Pit,
                $"{where} closes the map"
            );
            // The grid of the built level must agree with the drawn tile, in both directions.
            yield return (
                IsWalkable(cell) == !(map[cell].BlocksFeet || isBreakable),
                $"{where} is as walkable as it looks"
            );
            yield return (!IsWalkable(cell) || reached.Contains(cell), $"{where} can be reached");
        }
        // A box or prison isn't walkable and so is never reached itself; it is enough that one
        // neighbouring cell is.
        foreach (
            var target in map.PatchesOf(Tile.Prison)
                .Concat(map.CellsOf(Tile.GemBox).Select(cell => new Patch(cell, cell)))
        )
            yield return (
                target.Cells.SelectMany(cell => cell.Neighbours).Any(reached.Contains),
                $"the box or prison at {target.Min} can be reached"
            );

        bool IsWalkable(Cell cell) => level.Grid.GetNodeFromGridXZ(cell.X, cell.Z)!.Wakable;
    }

    private static IEnumerable<(bool, string)> GateRules(StageId id, StageMap map, PlayLevel level)
    {
        // With the first stage exempt, this makes the orders of a level run from 1 without a gap.
        yield return (
            id.Order == 1 || StageCatalogue.Ids.Contains(id with { Order = id.Order - 1 }),
            "the stage before it exists"
        );
        yield return (
            level.HasLevelGate == StageCatalogue.Ids.Contains(id with { Order = id.Order + 1 }),
            "it has a gate just when a stage follows"
        );
        foreach (var gate in map.CellsOf(Tile.Gate))
        {
            // The two cells nearer the hero: for a gate at z 15 they are z 13 and 14.
            var way = new Patch(gate.Plus(0, -2), 1, 2).Cells;
            // The level has one gate, so a second gate tile fails here, as does a tile for which
            // no gate was built.
            yield return (
                level.LevelGate?.Entity.Position == map.PointOf(gate),
                "the gate is in the far wall's centre column"
            );
            yield return (
                way.All(cell => level.Grid.GetNodeFromGridXZ(cell.X, cell.Z)!.Wakable),
                "two cells before the gate are free"
            );
        }
    }

    private static IEnumerable<(bool, string)> CastRules(StageId id, StageMap map, PlayLevel level)
    {
        yield return (
            !level.EnemyList.Any(enemy => Sees(enemy, level.PlayerSpawnPoint.Position)),
            "the hero starts in no cone"
        );
        yield return (
            level.EnemyList.Count <= 24,
            "at most 24 enemies stand on it, which leaves gauges for those that spawn"
        );
        yield return (id.LevelNumber > 2 || map.TimeLimit == 0, "a tutorial has no time limit");
        // This forbids a goal elsewhere, and the switch below demands one on a goal stage, so
        // together they tie goal and condition both ways.
        yield return (
            level.GoalArea is null || map.Condition == LevelClearCondition.Goal_In,
            "only a goal stage has a goal"
        );
        yield return map.Condition switch
        {
            LevelClearCondition.Goal_In => (level.GoalArea is not null, "a goal stage has a goal"),
            LevelClearCondition.Rescue_All => (level.TotalRescueCount > 0, "a rescue stage has prisons"),
            _ => (
                level.TotalEnemyCount > 0 && !level.EnemyList.Any(enemy => enemy.Immune_Damage),
                "a kill stage has enemies, none immune"
            ),
        };

        // Stops come from the enemies' routes in the legend and from the map's beats. A map with
        // neither passes.
        var stops = map
            .Legend.Values.OfType<Placement.Enemy>()
            .SelectMany(enemy => enemy.Route)
            .Concat(map.Beats.SelectMany(beat => beat));
        yield return (
            stops.All(stop => level.Grid.GetNodeFromGridXZ(stop.X, stop.Z)!.Wakable),
            "patrols stop on free cells"
        );
    }

    /// <summary>
    /// The cone is widened by half a unit and 5 degrees, so the hero may not start right at its
    /// edge: a cone of radius 4 and 60 degrees counts up to 4.5 and 35 degrees off centre. The line
    /// of sight runs half a unit above the ground, and an obstacle across it hides the hero. An
    /// enemy without a cone sees nothing.
    /// </summary>
    private static bool Sees(Enemy enemy, Vector3 point)
    {
        var (eye, line) = (enemy.Entity.Position + Vector3.Up / 2, point - enemy.Entity.Position);
        return enemy._fov is { } cone
            && line.Length() <= cone.Radius + 0.5f
            && Vector3.Angle(enemy.Entity.Forward, line) <= cone.Degree / 2 + 5
            && !Physics.Linecast(eye, eye + line, LayerMask.Of(GameLayers.Obstacle), out _);
    }
}
