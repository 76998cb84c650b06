/*
 * Photographs cutscenes and the ending by waiting on the game itself. Cutscenes loads each scene
 * by the name in the chapter table and follows its timeline, while Nightfall wins its way through
 * a stage until the ending appears.
 */
using Duskmere.Assassin;
using Duskmere.Lobby;
using Orvane.Statics;

namespace Duskmere.Harness;

/// <summary>Frames of every cutscene, or of those whose names contain CUTSCENES, and of the story's end.</summary>
internal static class StoryGallery
{
    private const int Frames = 8;

    [Gallery]
    public static void Cutscenes(Studio studio)
    {
        var d = Driver.StartGame(new(), studio.Host);
        var wanted = Environment.GetEnvironmentVariable("CUTSCENES") ?? "";
        var names = DataBase
            .GetValues<ChapterInfo>()
            .SelectMany(row => (string[])[row.cutscene_start, row.cutscene_end]);
        // Chapters without a cutscene have an empty name and are skipped. The match is
        // case-sensitive.
        foreach (var name in names.Where(name => name != "" && name.Contains(wanted)))
        {
            d.GoTo(name);
            var film = d.WaitFor<CutsceneUnit>()._timeline!;
            for (var frame = 1; frame <= Frames; frame++)
            {
                // Aims inside each eighth of the film: frame 1 at 7.5% of its length, frame 8 at
                // 95%, so the last picture comes before the end.
                d.WaitUntil(() => film.Position >= film.Duration * (frame - 0.4f) / Frames);
                studio.Take($"{name.ToLowerInvariant().Replace('_', '-')}-{frame}");
            }
        }
    }

    [Gallery]
    public static void Nightfall(Studio studio)
    {
        var d = Driver.StartGame(new() { Stage = 80 }, studio.Host);
        d.EnterLevel();
        // Wins once, then again for as long as the level has a gate to a further one, waiting each
        // time until play resumes. The win in a level without a gate ends the loop.
        for (d.WinStage(); GameManager.PlayLevel!.HasLevelGate; d.WinStage())
            d.WaitForState(GameState.Playing);
        d.WaitFor<Content.Nightfall>();
        for (var frame = 1; frame <= 4; frame++)
        {
            d.Play(1.4f);
            studio.Take($"nightfall-{frame}");
        }
    }
}
