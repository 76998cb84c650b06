/*
 * Loads the engine with spinning entities, some of which also run an endless routine, then
 * measures the bytes and the time of a step. A long warm-up comes first, so that start-up
 * allocations stay out of the figures.
 */
namespace Duskmere.Harness;

/// <summary>What a step of 2,000 busy objects and 200 routines costs and allocates once warm.</summary>
internal sealed class StepBenchmark : IBenchmark
{
    private const int Rounds = 10;

    public IEnumerable<(string, double, string)> Measure()
    {
        const int frames = 600;
        var game = Driver.StartEngine();
        for (var i = 0; i < 2000; i++)
        {
            var spinner = Entity.Spawn("Spinner").Add<Spinner>();
            if (i < 200)
                spinner.StartRoutine(spinner.Bob());
        }
        game.Step(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(frames);
        // An average over 600 steps: 6,000 bytes in all would read as 10.
        yield return ("step_alloc", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames, "bytes");
        // Ten steps are timed as one and the result divided by ten.
        var step = BenchVerb.BestMilliseconds(() => game.Step(Rounds)) / Rounds;
        yield return ("step_busy", step, "ms");
        yield return ("step_busy_share", BenchVerb.PercentOfFrame(step), BenchVerb.OfAFrame);
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Alternates a one-frame wait with a timed one, so both kinds are exercised. The two moves
        /// cancel out, so the entity does not drift.
        /// </summary>
        public IEnumerable<Wait> Bob()
        {
            while (true)
            {
                Entity.Position += Vector3.Up;
                yield return Wait.Frame;
                Entity.Position += Vector3.Down;
                yield return Wait.Seconds(0.05f);
            }
        }

        protected override void OnFrame() => Entity.Rotate(Vector3.Up);
    }
}
