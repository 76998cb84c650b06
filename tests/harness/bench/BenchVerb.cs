using System.Diagnostics;

namespace Duskmere.Harness;

/// <summary>A measurement. Every class that implements this is found by reflection and run in a process of its own.</summary>
internal interface IBenchmark
{
    bool NeedsWindow => false;

    IEnumerable<(string Name, double Value, string Unit)> Measure();
}

internal sealed class BenchVerb : IVerb
{
    /// <summary>The unit of a step's cost: a step of the game must fit in a frame at 60 Hz with the drawing.</summary>
    public const string OfAFrame = "% of a 60 Hz frame";

    public string Usage => "bench [CLASS]";

    public static double PercentOfFrame(double milliseconds) => milliseconds * 60 / 10;

    /// <summary>The best of many rounds, after the JIT has settled: the figure least disturbed by other work.</summary>
    public static double BestMilliseconds(Action round)
    {
        var best = double.MaxValue;
        for (var all = Stopwatch.StartNew(); all.Elapsed.TotalSeconds < 2; )
        {
            var start = Stopwatch.GetTimestamp();
            round();
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return best;
    }

    public int Run(Arguments arguments)
    {
        var benchmarks = Discovery.All<IBenchmark>().ToDictionary(benchmark => benchmark.GetType().Name);
        if (arguments.Text("--entry") is { } entry)
        {
            foreach (var (name, value, unit) in benchmarks[entry].Measure())
                Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));
            return 0;
        }
        var chosen = benchmarks
            .Where(pair => pair.Key.Contains(arguments.First ?? "", StringComparison.OrdinalIgnoreCase))
            .ToList();
        using var display = chosen.Exists(pair => pair.Value.NeedsWindow) ? VirtualDisplay.IfNeeded() : null;
        return chosen.Count(pair => !ChildProcess.RunHarness(display, "bench", "--entry", pair.Key));
    }
}
