/*
 * Times a stage template's build, once on its own and then repeatedly, and afterwards opens that
 * stage and times whole frames of it. The order matters: the first build has to be clocked before
 * anything else builds the stage.
 */
using System.Diagnostics;
using Duskmere.Content;
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>What it costs to build a long stage's template, and to draw it from the play camera at 540 by 960.</summary>
internal sealed class StageBenchmark : IBenchmark
{
    public bool NeedsWindow => true;

    public IEnumerable<(string, double, string)> Measure()
    {
        using var window = new GameWindow((540, 960));
        var (game, id) = (Driver.StartGame(), new StageId(1, 4, 1));
        var clock = Stopwatch.StartNew();
        Build();
        yield return ("stage_build_first", clock.Elapsed.TotalMilliseconds, "ms");
        yield return ("stage_build", BenchVerb.BestMilliseconds(Build), "ms");

        StageRig.Open(game, id);
        StageRig.AimAsInPlay(6);
        yield return ("stage_frame", BenchVerb.BestMilliseconds(Frame), "ms");
        // Read after the timed frames, so that there is a drawn picture for the count to describe.
        yield return ("stage_draw_calls", window.DrawCalls, "calls");

        void Build() => StageLoader.Build(id, StageCatalogue.MapOf(id));

        void Frame()
        {
            game.Step();
            window.Draw();
            window.Present();
        }
    }
}
