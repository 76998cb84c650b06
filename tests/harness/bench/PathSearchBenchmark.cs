using Duskmere.Common.Astar;

namespace Duskmere.Harness;

/// <summary>Corner to corner on 100 by 100 cells, a quarter of them blocked, against a textbook A*.</summary>
internal sealed class PathSearchBenchmark : IBenchmark
{
    private const int Last = 99;

    public IEnumerable<(string, double, string)> Measure()
    {
        Driver.StartEngine();
        var grid = GridFixture.Build(Last + 1, (x, z) => x + z is > 4 and < 2 * Last - 4 && Rng.Value < 0.25f);
        var (open, closed) = (new Astar_Heap<Astar_Node>(grid.TotalGridCount), new bool[Last + 1, Last + 1]);

        var ours = BenchVerb.BestMilliseconds(Search);
        yield return (
            "astar_vs_textbook",
            ours / BenchVerb.BestMilliseconds(() => GridFixture.TextbookCost(grid, (0, 0), (Last, Last), guided: true)),
            "ratio"
        );

        var before = GC.GetAllocatedBytesForCurrentThread();
        Search();
        yield return ("astar_alloc", GC.GetAllocatedBytesForCurrentThread() - before, "bytes");

        void Search() =>
            _ =
                Astar_PathFinding.FindPath_Node(
                    grid,
                    GridFixture.CenterOf(0, 0),
                    GridFixture.CenterOf(Last, Last),
                    open,
                    closed,
                    GridFixture.HateKey,
                    false
                ) ?? throw new InvalidOperationException("The corners are not connected.");
    }
}
