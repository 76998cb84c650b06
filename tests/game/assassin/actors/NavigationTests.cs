/*
 * Tests route finding, the agent that walks a route and the vision cone on small grids that Build
 * makes from a rule saying which cells are walls. Driver.OnEngine runs them on the engine without
 * entering a level. Routes are judged against two references: TextbookCost for the cheapest price,
 * and PlainSearch for the exact nodes. Searches keep their costs and parents on the grid's nodes,
 * so consecutive searches on one grid meet each other's leftovers.
 */
using Duskmere.Common;
using Duskmere.Common.Astar;
using static Duskmere.Harness.GridFixture;

namespace Duskmere.Tests.Game;

public class NavigationTests
{
    [Fact]
    public void OnRandomGridsEveryPathIsAsCheapAsDijkstrasAndCutsNoCorner() =>
        Driver.OnEngine(game =>
        {
            const int size = 14;
            for (var round = 0; round < 30; round++)
            {
                var grid = Build(size, (_, _) => Rng.Value < 0.25f);
                // Hate makes some longer ways cheaper than the short ones, so counting steps would
                // not pass.
                for (var i = 0; i < 60; i++)
                    grid.AddSpecialHate(CenterOf(Rng.Range(0, size), Rng.Range(0, size)), HateKey, Rng.Range(1, 80));
                // Made once per grid and not cleared here, so each of the ten searches gets the
                // heap and the table as the last one left them.
                var (open, closed) = (new Astar_Heap<Astar_Node>(grid.TotalGridCount), new bool[size, size]);
                for (var i = 0; i < 10; i++)
                {
                    var (start, end) = (FreeCell(grid), FreeCell(grid));
                    if (start == end)
                        continue;
                    var path = Astar_PathFinding.FindPath_Node(
                        grid,
                        CenterOf(start.X, start.Z),
                        CenterOf(end.X, end.Z),
                        open,
                        closed,
                        HateKey,
                        false
                    );
                    // A path leaves out its start, so the start is put back to price the first
                    // step. With no path this stays null, and the textbook cost must then be null
                    // too.
                    var cells = path?.Select(node => (node.X, node.Z)).Prepend(start).ToList();
                    // Costs are compared, not cells, because several routes can tie. A step that
                    // is not allowed has no cost, and reading its Value throws, which fails the
                    // test.
                    Assert.Equal(
                        TextbookCost(grid, start, end, guided: false),
                        cells?.Zip(cells.Skip(1), (a, b) => StepCost(grid, a, b)!.Value).Sum()
                    );
                }
                grid.Entity.Destroy();
                game.Step();
            }
        });

    /// <summary>
    /// The search keeps its own copies of the heap's order and of the corner rule; on small grids with moving
    /// obstacles and hate, where many nodes tie, it must pick the very nodes that the plain form over
    /// <see cref="Astar_Heap{T}"/> picks. Both share the nodes, so each also meets the other's stale heap indices.
    /// </summary>
    [Fact]
    public void TheSearchTakesTheWayThatThePlainSearchOverTheHeapTakes() =>
        Driver.OnEngine(_ =>
        {
            const int size = 16;
            var grid = Build(size, (_, _) => Rng.Value < 0.2f);
            var (open, closed) = (new Astar_Heap<Astar_Node>(grid.TotalGridCount), new bool[size, size]);
            List<Astar_Node> obstacles = [];
            for (var i = 0; i < 600; i++)
            {
                if (i % 20 == 0)
                {
                    // The old obstacles go before new ones are drawn. A node drawn twice is added
                    // twice and later removed twice, so the calls stay balanced.
                    obstacles.ForEach(node => node.RemoveObstacle());
                    obstacles = [.. Enumerable.Range(0, 8).Select(_ => AnyNode())];
                    obstacles.ForEach(node => node.AddObstacle());
                    grid.ClearSpecialHate(HateKey);
                    for (var j = 0; j < 30; j++)
                        AnyNode().AddSpecialHate(HateKey, Rng.Range(1, 30));
                }
                // Either point may be blocked and both may be the same, so redirected goals and
                // early exits are compared as well.
                var (from, to) = (AnyNode().WorldPoint, AnyNode().WorldPoint);
                // Six rounds cover the four pairings of hate and simplifying: i = 0 uses both, 1
                // neither, 2 hate only, 3 simplifying only.
                var (key, simplify) = (i % 2 == 0 ? HateKey : -1, i % 3 == 0);

                var path = Astar_PathFinding.FindPath_Node(grid, from, to, open, closed, key, simplify);

                Assert.Equal(Cells(PlainSearch(grid, from, to, key, simplify)), Cells(path));
            }

            Astar_Node AnyNode() => grid.GetNodeFromGridXZ(Rng.Range(0, size), Rng.Range(0, size))!;
            // A missing path reads "none" and an empty one an empty string, so the two cannot pass
            // for each other.
            static string Cells(List<Astar_Node>? path) => path is null ? "none" : string.Join(' ', path);
        });

    /// <summary>
    /// The blocked square reaches rings cells out from (6, 6). With 3 it covers rows 3 to 9, so the
    /// end moves to (6, 2), four away; with 4 the nearest free cell is five away and there is no
    /// path.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 5)]
    [InlineData(3, 6, 2)]
    [InlineData(4, -1, -1)]
    public void ABlockedDestinationGivesWayToTheNearestFreeCellWithinFourRings(int rings, int x, int z) =>
        Driver.OnEngine(_ =>
        {
            var grid = Build(13, (cx, cz) => Math.Abs(cx - 6) <= rings && Math.Abs(cz - 6) <= rings);

            var path = Astar_PathFinding.FindPath_Node(grid, CenterOf(6, 0), CenterOf(6, 6), null, null, -1, true);

            Assert.Equal((x, z), path is [.., var end] ? (end.X, end.Z) : (-1, -1));
        });

    [Theory]
    [InlineData(Astar_Agent.CurveType.None)]
    [InlineData(Astar_Agent.CurveType.Beizer)]
    public void AnAgentRoundsAWallInTheTimeThatItsRemainingDistancePromises(Astar_Agent.CurveType curve) =>
        Driver.OnEngine(game =>
        {
            var grid = Build(9, (x, z) => z == 4 && x < 6);
            // Slowing down in turns is switched off, so that distance divided by speed gives the
            // real walking time.
            var agent = new Astar_Agent
            {
                _curveType = curve,
                _curveDistFactor = 0.3f,
                _useRotateSlowdown = false,
            };
            new Entity("Walker", agent) { Position = CenterOf(1, 1) }.Spawn();
            agent.BelongGrid(grid);

            agent.SetDestination(CenterOf(1, 7), -1, useSimplify: true);
            // Must be read before the first step, while the whole route still lies ahead.
            var promised = agent.CalculateRemainDistance() / agent.MoveSpeed;
            // Also stops if he enters a blocked node; the distance check below then fails, since
            // the wall is far from the goal.
            game.WaitUntil(() => !agent.IsMoving || !grid.GetNodeFromWorldPoint(agent.Entity.Position)!.Wakable);

            Assert.True(Vector3.Distance(CenterOf(1, 7), agent.Entity.Position) < 0.02f);
            // Time.Now serves as the walking time because nothing steps the game before the walk.
            Assert.Equal(promised, Time.Now, 0.05f);
        });

    [Fact]
    public void AConeSeesOnlyWhatStandsInItsSectorWithNoWallBetween() =>
        Driver.OnEngine(game =>
        {
            Build(9, (x, z) => (x, z) == (4, 3));
            var trigger = new SphereCollider { IsTrigger = true };
            var cone = new FieldOfView
            {
                _col = trigger,
                _targetMask = LayerMask.Of(3),
                _obstacleMask = LayerMask.Of(WallLayer),
                _rayOffsetY = 0.5f,
                Degree = 90,
            };
            new Entity("Guard", trigger, cone, new Body { IsKinematic = true }) { Position = CenterOf(4, 1) }.Spawn();
            cone.Initialize(show: false);
            var target = new Entity("Target", new SphereCollider()) { Layer = 3 }.Spawn();

            // The guard at (4, 1) sees 45° to each side. (4, 5) is behind the wall, (6, 4) lies
            // 34° off and is seen, (7, 2) lies 72° off. (8, 8) is only 30° off with no wall
            // between, so distance rules it out. (6, 4) comes twice to show that a lost target is
            // found again.
            foreach (
                var (x, z, isSeen) in new[]
                {
                    (4, 2, true),
                    (4, 5, false),
                    (6, 4, true),
                    (7, 2, false),
                    (6, 4, true),
                    (8, 8, false),
                }
            )
            {
                target.Position = CenterOf(x, z);
                game.Play(0.05f);
                Assert.True(isSeen == cone.HasInTargets, $"at {x}, {z}");
            }
        });

    /// <summary>
    /// Draws again until it hits a walkable cell, so the grid needs at least one.
    /// </summary>
    private static (int X, int Z) FreeCell(Astar_Grid grid) =>
        grid.GetNodeFromGridXZ(Rng.Range(0, grid.GridSizeX), Rng.Range(0, grid.GridSizeZ)) is { Wakable: true } node
            ? (node.X, node.Z)
            : FreeCell(grid);

    /// <summary>
    /// A* written plainly over the heap, as the reference for which nodes are chosen. Null means no
    /// path; a list leaves out the start.
    /// </summary>
    private static List<Astar_Node>? PlainSearch(Astar_Grid grid, Vector3 from, Vector3 to, int key, bool simplify)
    {
        var (start, end) = (grid.GetNodeFromWorldPoint(from)!, grid.GetNodeFromWorldPoint(to)!);
        // Within one cell there is nothing to search: null when already within 0.15 of its centre,
        // otherwise the cell itself.
        if (start == end)
            return Vector3.Distance(from, start.WorldPoint) < 0.15f ? null : [start];
        if ((end.Wakable ? end : Astar_PathFinding.RetargetingNode(grid, start, end, end, null, 3)) is not { } goal)
            return null;
        end = goal;
        var open = new Astar_Heap<Astar_Node>(grid.TotalGridCount);
        HashSet<Astar_Node> closed = [];
        // Only Cost_G needs resetting. The start is alone in the heap when it is taken out, so a
        // leftover Cost_H cannot affect the order.
        start.Cost_G = 0;
        open.Add(start);
        while (open.RemoveFirst() is { } node)
        {
            closed.Add(node);
            if (node == end)
            {
                List<Astar_Node> path = [];
                for (var at = end; at != start; at = at.Parent!)
                    path.Insert(0, at);
                return simplify ? Astar_PathFinding.SimplifyPath(path) : path;
            }
            foreach (var next in grid.GetNeighbours(node, null))
            {
                if (!grid.CheckWalkable(node, next) || closed.Contains(next))
                    continue;
                // A step costs 10 straight or 14 diagonally, plus the hate of the cell entered: a
                // diagonal step onto a special hate of 5 costs 19 if there is no region hate.
                var cost =
                    node.Cost_G
                    + (node.X != next.X && node.Z != next.Z ? 14 : 10)
                    + next.RegionHate
                    + next.GetSpecialHate(key);
                var isOpen = open.Contains(next);
                // Cost_G counts only while the node is open; otherwise it may stem from an earlier
                // search. On a tie the first parent stays, which decides between equal routes.
                if (isOpen && cost >= next.Cost_G)
                    continue;
                // The estimate takes diagonals first, then straight steps: dx = 5 and dz = 2 give
                // 14 * 2 + 10 * 3 = 58. Hate is left out.
                var (dx, dz) = (Math.Abs(next.X - end.X), Math.Abs(next.Z - end.Z));
                (next.Cost_G, next.Cost_H, next.Parent) = (cost, 14 * Math.Min(dx, dz) + 10 * Math.Abs(dx - dz), node);
                // The heap orders by these costs, so they are written before the node is moved or
                // added.
                if (isOpen)
                    open.UpdateItem(next);
                else
                    open.Add(next);
            }
        }
        return null;
    }
}
