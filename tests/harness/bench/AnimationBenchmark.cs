/*
 * Times game steps with 30 clones of one figure's animator, whose Move flag is flipped at the
 * start of each round, and divides the quickest round by its 18 steps to get the cost of one.
 */
using Duskmere.Content;

namespace Duskmere.Harness;

/// <summary>A step of 30 figures that keep starting and stopping, so that a third of their time goes on fades.</summary>
internal sealed class AnimationBenchmark : IBenchmark
{
    private const int FramesPerGait = 18;

    public IEnumerable<(string, double, string)> Measure()
    {
        var game = Driver.StartEngine();
        var template = new Figure(Outfits.Zombie, HeroStyle.Unarmed.Controller);
        var animators = Enumerable.Range(0, 30).Select(_ => template.Animator.Clone()).ToArray();

        void Round()
        {
            foreach (var animator in animators)
                animator.SetBool("Move", !animator.GetBool("Move"));
            game.Step(FramesPerGait);
        }

        var step = BenchVerb.BestMilliseconds(Round) / FramesPerGait;
        yield return ("animation_step", step, "ms");
        yield return ("animation_step_share", BenchVerb.PercentOfFrame(step), BenchVerb.OfAFrame);
        // The count covers one whole round of 18 steps on this thread, not a single step, and
        // comes after the timed rounds have warmed the code up.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        yield return ("animation_alloc", GC.GetAllocatedBytesForCurrentThread() - before, "bytes");
        yield return ("zombie_triangles", template.Renderer.Mesh.Triangles.Count / 3, "triangles");
        yield return ("hero_triangles", new Figure(Costumes.Starter).Renderer.Mesh.Triangles.Count / 3, "triangles");
    }
}
