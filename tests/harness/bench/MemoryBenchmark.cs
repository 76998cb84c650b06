/*
 * Plays levels in two batches and compares what stays alive after each. PlayAndCount wins its
 * levels, returns to the home level, draws a while and then counts heap bytes, entities and
 * textures. The growth figures divide the late counts by the early ones, so 1 means that nothing
 * piled up.
 */
using System.Diagnostics;
using Duskmere.Desktop;
using Orvane.Core;

namespace Duskmere.Harness;

/// <summary>What is left after fifty levels against what was left after ten, both times back in the same level.</summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const int HomeLevel = 3;

    public bool NeedsWindow => true;

    public IEnumerable<(string, double, string)> Measure()
    {
        using var window = new GameWindow((540, 960));
        var game = Driver.StartGame();
        var framesPerPicture = 40;
        // Only frames whose number divides by framesPerPicture are drawn. The lambda captures the
        // variable, so PlayAndCount changes the drawing rate by assigning it.
        game.Stepper = seconds =>
        {
            GameLoop.Step(seconds);
            if (Time.Frame % framesPerPicture != 0)
                return;
            window.Draw();
            window.Present();
        };

        // The first batch is levels 3 to 12, the second 13 to 52, so the late count follows fifty
        // levels.
        var early = PlayAndCount(HomeLevel, 10);
        var late = PlayAndCount(HomeLevel + 10, 40);
        yield return ("memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB");
        yield return ("heap", late.Heap / 1e6, "MB");
        yield return ("heap_growth", late.Heap / early.Heap, "ratio");
        yield return ("object_growth", late.Objects / early.Objects, "ratio");
        yield return ("texture_growth", late.Textures / early.Textures, "ratio");

        (double Heap, double Objects, double Textures) PlayAndCount(int first, int count)
        {
            foreach (var level in Enumerable.Range(first, count))
            {
                User.Stage = level;
                game.EnterLevel();
                game.WinLevel();
            }
            User.Stage = HomeLevel;
            game.EnterLevel();
            // Log entries still held here would count as heap growth.
            game.Logged.Clear();

            // The renderer frees by the frames that it has drawn.
            framesPerPicture = 1;
            game.Play(2.5f);
            framesPerPicture = 40;
            return (
                GC.GetTotalMemory(forceFullCollection: true),
                Scenes.AllRoots.Sum(root => root.SelfAndDescendants().Count()),
                window.TextureCount
            );
        }
    }
}
