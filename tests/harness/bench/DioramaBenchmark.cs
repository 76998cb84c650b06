/*
 * Times one local Frame, a game step with its draw and present, in the diorama scene before and
 * after the quality is lowered.
 */
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>What the 3D renderer costs on its own, at 540 by 960.</summary>
internal sealed class DioramaBenchmark : IBenchmark
{
    public bool NeedsWindow => true;

    public IEnumerable<(string, double, string)> Measure()
    {
        using var window = new GameWindow((540, 960));
        var game = Driver.StartEngine();
        Diorama.Open(game);
        yield return ("diorama_high", BenchVerb.BestMilliseconds(Frame), "ms");
        // Low quality stays in force from here on, so the draw calls and the bytes of one more
        // frame are its figures too.
        GraphicsQuality.Current = GraphicsQuality.Low;
        yield return ("diorama_low", BenchVerb.BestMilliseconds(Frame), "ms");
        yield return ("diorama_draw_calls", window.DrawCalls, "calls");

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        yield return ("diorama_alloc", GC.GetAllocatedBytesForCurrentThread() - before, "bytes");

        void Frame()
        {
            game.Step();
            window.Draw();
            window.Present();
        }
    }
}
