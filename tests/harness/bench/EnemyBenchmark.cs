/*
 * Times single game steps in two generated stages, one with 30 enemies and one with 120. Map
 * writes each stage as text, Skirmish turns it into a fight, and the local Round steps that fight
 * 1200 times. The five rounds continue the same fight, and the mean, 99th percentile and bytes
 * reported all come from one of them.
 */
using System.Diagnostics;

namespace Duskmere.Harness;

/// <summary>A step of a stage full of enemies, who patrol between crates and chase a hero who keeps moving.</summary>
internal sealed class EnemyBenchmark : IBenchmark
{
    private const int Frames = 1200;
    private const int Rounds = 5;

    public IEnumerable<(string, double, string)> Measure()
    {
        var game = Driver.StartGame();
        var small = Measure(game, width: 19, length: 32, enemies: 30);
        // Four times the enemies at nearly the same density, about 20 cells each (608 / 30 and
        // 2457 / 120), so a step120_growth near 4 means that the cost rises in line with the
        // number of enemies.
        var large = Measure(game, width: 39, length: 63, enemies: 120);
        yield return ("step30_mean", small.Mean, "ms");
        yield return ("step30_mean_share", BenchVerb.PercentOfFrame(small.Mean), BenchVerb.OfAFrame);
        yield return ("step30_p99", small.P99, "ms");
        yield return ("step30_p99_share", BenchVerb.PercentOfFrame(small.P99), BenchVerb.OfAFrame);
        yield return ("step30_alloc", small.Bytes, "bytes");
        yield return ("step120_growth", large.Mean / small.Mean, "times");
    }

    /// <summary>The round with the least mean, which is the one least disturbed by other work and by the JIT.</summary>
    private static (double Mean, double P99, double Bytes) Measure(Driver game, int width, int length, int enemies)
    {
        var fight = new Skirmish(game, Map(width, length, enemies));
        fight.Hero.UseInvincible = true;
        StageRig.AimAsInPlay(length / 2f - 8);
        return Enumerable.Range(0, Rounds).Select(_ => Round()).MinBy(round => round.Mean);

        (double Mean, double P99, double Bytes) Round()
        {
            var times = new double[Frames];
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < Frames; i++)
            {
                // Moves the hero before the clock starts. With a length of 32 he goes back and
                // forth between z = 2 and z = 30.
                fight.Hero.Entity.Position = new(0, 0, 2 + Maths.PingPong(Time.Now * 3, length - 4));
                var start = Stopwatch.GetTimestamp();
                game.Step();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Array.Sort(times);
            return (times.Average(), times[Frames * 99 / 100], (double)bytes / Frames);
        }
    }

    private static string Map(int width, int length, int enemies)
    {
        var cells = Enumerable
            .Range(0, length)
            .Select(z => Enumerable.Range(0, width).Select(x => Ground(x, z)).ToArray())
            .ToArray();
        cells[^2][width / 2] = '@';
        var random = new RandomStream(7);
        // Only a hit on open ground counts, so the map needs more free cells than enemies or the
        // loop does not end. Letters go round in turn: 30 enemies make ten each of a, b and c.
        for (var placed = 0; placed < enemies; )
        {
            ref var cell = ref cells[random.Range(1, length - 1)][random.Range(1, width - 1)];
            if (cell == '.')
                cell = (char)('a' + placed++ % 3);
        }
        var grid = string.Join('\n', cells.Select(row => new string(row)));
        return $"# A crowd.\n{grid}\n\na: walker roam\nb: guard roam\nc: archer roam";

        char Ground(int x, int z) =>
            x == 0 || z == 0 || x == width - 1 || z == length - 1 ? '#'
            : x != width / 2 && (x % 5 is 2 or 3) && z % 5 == 3 ? 'C'
            : '.';
    }
}
