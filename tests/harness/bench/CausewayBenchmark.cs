/*
 * Lets an AutoRunner play track 10 until the result phase, drawing one timed frame after each
 * short stretch of game time, then sorts the frame times for a median and a 99th percentile.
 */
using System.Diagnostics;
using Duskmere.Desktop;
using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Harness;

/// <summary>The cost of a whole run of the minigame's last track, at 540 by 960, drawing every third step.</summary>
internal sealed class CausewayBenchmark : IBenchmark
{
    public bool NeedsWindow => true;

    public IEnumerable<(string, double, string)> Measure()
    {
        using var window = new GameWindow((540, 960));
        var runner = new AutoRunner(Driver.StartGame());
        var opening = Stopwatch.StartNew();
        runner.Open(10);
        yield return ("causeway_first_opening", opening.Elapsed.TotalMilliseconds, "ms");
        var (calls, frames) = (0, new List<double>());
        while (BattleManager.Shared.phase != E_GamePhase.RESULT_DIA_CALCULATE)
        {
            // Game time, not the wall clock, sets when to draw. These steps run before the clock
            // starts, so a frame's time holds Draw and Present alone.
            var next = Time.Now + 0.04f;
            runner.RunUntil(() => Time.Now > next);
            var clock = Stopwatch.StartNew();
            window.Draw();
            window.Present();
            frames.Add(clock.Elapsed.TotalMilliseconds);
            calls = Math.Max(calls, window.DrawCalls);
        }
        yield return ("causeway_draw_median", frames.Order().ElementAt(frames.Count / 2), "ms");
        yield return ("causeway_draw_p99", frames.Order().ElementAt(frames.Count * 99 / 100), "ms");
        yield return ("causeway_most_draw_calls", calls, "calls");
    }
}
