/*
 * Times the game's path search against two reference searches, first on a random grid from corner
 * to corner, then over many queries in a maze. Search wraps the game's call and turns a missing
 * path into an exception, Pairs picks the maze queries, and CheckCost stops the run when a path is
 * not as cheap as the textbook's. The maze queries are checked once before they are timed. The
 * open heap and closed array are made once per grid and handed to each search.
 */
using System.Diagnostics;
using Duskmere.Common.Astar;

namespace Duskmere.Harness;

/// <summary>
/// Our search against a textbook A* on the same grids: corner to corner on 100 by 100 cells, a quarter of them
/// blocked, and a thousand seeded queries across a 512 by 512 maze, most of them long. Every path that we find must
/// cost what the textbook's costs.
/// </summary>
internal sealed class PathSearchBenchmark : IBenchmark
{
    private const int Last = 99;
    private const int MazeSize = 512;
    private const int Queries = 1000;
    private const int Rounds = 2;

    public IEnumerable<(string, double, string)> Measure()
    {
        var game = Driver.StartEngine();
        // Cells whose x + z is at most 4 or at least 194 stay free, which keeps both ends, (0, 0)
        // and (99, 99), from being walled in at once. Only the cells between draw a random number.
        var grid = GridFixture.Build(Last + 1, (x, z) => x + z is > 4 and < 2 * Last - 4 && Rng.Value < 0.25f);
        // Both buffers are sized to the grid and made outside the measured calls, so they do not
        // count in the allocation figures. Nothing here clears them between searches.
        var (open, closed) = (new Astar_Heap<Astar_Node>(grid.TotalGridCount), new bool[Last + 1, Last + 1]);
        var textbook = new TextbookAstar(grid, GridFixture.HateKey);

        var ours = BenchVerb.BestMilliseconds(() => Search(grid, open, closed, (0, 0), (Last, Last)));
        var theirs = BenchVerb.BestMilliseconds(() => textbook.Find((0, 0), (Last, Last)));
        var dictionaries = BenchVerb.BestMilliseconds(() =>
            GridFixture.TextbookCost(grid, (0, 0), (Last, Last), guided: true)
        );
        yield return ("astar_textbook", theirs, "ms");
        yield return ("astar_grid_ratio", ours / theirs, "ratio to astar_textbook");
        // As it always was: against a search that keeps its costs in a dictionary, which the textbook does not.
        yield return ("astar_vs_textbook", ours / dictionaries, "ratio");
        yield return (
            "astar_alloc",
            AllocatedBeyondResult(() => Search(grid, open, closed, (0, 0), (Last, Last))),
            "bytes"
        );

        grid.Entity.Destroy();
        game.Step();
        var maze = Maze.Build(MazeSize, seed: 18);
        (open, closed) = (new Astar_Heap<Astar_Node>(maze.TotalGridCount), new bool[MazeSize, MazeSize]);
        textbook = new TextbookAstar(maze, GridFixture.HateKey);
        var queries = Pairs(maze);
        // An untimed pass over the whole query list: a wrong cost throws before any maze figure is
        // reported.
        foreach (var (start, end) in queries)
            CheckCost(maze, start, Search(maze, open, closed, start, end), textbook.Find(start, end));

        // Each round sums all queries per search, and the lower sum is kept for each search
        // separately, so the two minima may come from different rounds.
        var (best, bestTextbook) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            var (mine, theirsInRound) = (0.0, 0.0);
            foreach (var (start, end) in queries)
            {
                // The two searches take turns on the same query, so a slow spell of the machine
                // tends to hit both sums.
                var begin = Stopwatch.GetTimestamp();
                Search(maze, open, closed, start, end);
                var middle = Stopwatch.GetTimestamp();
                textbook.Find(start, end);
                mine += Stopwatch.GetElapsedTime(begin, middle).TotalMilliseconds;
                theirsInRound += Stopwatch.GetElapsedTime(middle).TotalMilliseconds;
            }
            (best, bestTextbook) = (Math.Min(best, mine), Math.Min(bestTextbook, theirsInRound));
        }
        // The sums cover 1,000 queries: a best round of 500 ms reads as 0.5 ms a query.
        yield return ("astar_maze_textbook", bestTextbook / Queries, "ms a query");
        yield return ("astar_maze", best / Queries, "ms a query");
        yield return ("astar_maze_ratio", best / bestTextbook, "ratio to astar_maze_textbook");
        var (from, to) = queries[0];
        yield return ("astar_maze_alloc", AllocatedBeyondResult(() => Search(maze, open, closed, from, to)), "bytes");
    }

    private static List<Astar_Node> Search(
        Astar_Grid grid,
        Astar_Heap<Astar_Node> open,
        bool[,] closed,
        (int X, int Z) start,
        (int X, int Z) end
    ) =>
        Astar_PathFinding.FindPath_Node(
            grid,
            GridFixture.CenterOf(start.X, start.Z),
            GridFixture.CenterOf(end.X, end.Z),
            open,
            closed,
            GridFixture.HateKey,
            false
        ) ?? throw new InvalidOperationException($"No path from {start} to {end}.");

    /// <summary>Pairs of free cells, nine in ten of them at least half the maze apart along one axis.</summary>
    private static List<((int X, int Z), (int X, int Z))> Pairs(Astar_Grid maze)
    {
        // The fixed seed gives the same queries on each run, so that figures can be compared.
        var random = new RandomStream(1000);
        var pairs = new List<((int X, int Z), (int X, int Z))>();
        while (pairs.Count < Queries)
        {
            var (start, end) = (FreeCell(), FreeCell());
            var far = Math.Max(Math.Abs(start.X - end.X), Math.Abs(start.Z - end.Z)) >= MazeSize / 2;
            // A near pair gets in only while the count is a multiple of ten, such as 0 or 10, and
            // taking it moves the count on. So at most 100 of the 1,000 pairs are near, that is,
            // under 256 cells apart on both axes. A pair of equal cells is drawn again.
            if (start != end && (far || pairs.Count % 10 == 0))
                pairs.Add((start, end));
        }
        return pairs;

        (int X, int Z) FreeCell()
        {
            // Draws until a walkable cell turns up, so the maze must have at least one.
            while (true)
            {
                var (x, z) = (random.Range(0, MazeSize), random.Range(0, MazeSize));
                if (maze.GetNodeFromGridXZ(x, z)!.Wakable)
                    return (x, z);
            }
        }
    }

    private static void CheckCost(
        Astar_Grid grid,
        (int X, int Z) start,
        List<Astar_Node> path,
        (int Cost, List<(int X, int Z)> Cells)? textbook
    )
    {
        // The path leaves out the cell it starts from, so that cell is put in front; without it
        // the first step would go unpaid. Zipping the list with itself shifted by one gives the
        // steps: a, b, c becomes (a, b) and (b, c).
        var cells = path.Select(node => (node.X, node.Z)).Prepend(start).ToList();
        var cost = cells.Zip(cells.Skip(1), (a, b) => GridFixture.StepCost(grid, a, b)).Sum();
        // When the textbook finds no path its cost is null, which differs from any number, so that
        // case throws too.
        if (cost != textbook?.Cost)
            throw new InvalidOperationException(
                $"From {start} to {cells[^1]} our path costs {cost}, the textbook's {textbook?.Cost}."
            );
    }

    /// <summary>What a search allocates besides the list that it answers with.</summary>
    private static long AllocatedBeyondResult(Func<List<Astar_Node>> search)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var path = search();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Takes off a fixed 56 bytes and one pointer per slot of capacity: for 256 slots of 8
        // bytes, 2,104 in all. Arrays that the list outgrew on the way still count.
        return bytes - (32 + 24 + IntPtr.Size * path.Capacity);
    }
}
