/*
 * Times whole lobby frames, each a game step, a draw and a present, then reads the draw calls and
 * the bytes that one more frame allocates. Measure is an iterator, so the window stays open until
 * the enumeration ends.
 */
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>A frame of the idle lobby with both of its toys, at 540 by 960.</summary>
internal sealed class LobbyBenchmark : IBenchmark
{
    public bool NeedsWindow => true;

    public IEnumerable<(string, double, string)> Measure()
    {
        using var window = new GameWindow((540, 960));
        var game = Driver.StartGame(new() { Stage = 19 });
        game.EnterLobby();
        yield return ("lobby_frame", BenchVerb.BestMilliseconds(Frame), "ms");
        yield return ("lobby_draw_calls", window.DrawCalls, "calls");

        // The timed frames have already run, so first-use allocations do not land in this count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        yield return ("lobby_alloc", GC.GetAllocatedBytesForCurrentThread() - before, "bytes");

        void Frame()
        {
            game.Step();
            window.Draw();
            window.Present();
        }
    }
}
