/*
 * Plays a fixed tour of the game at high and then at low quality, between two visits to the floor
 * scene. The driver's Stepper hands each step to Take, which draws a frame and returns a Sample
 * tagged with the current place and quality. Watch sets that place while a scene is being
 * measured; frames outside it have none and count as scene changes. Once both tours are over,
 * Measure groups the samples by place and quality and works out its figures from the groups.
 */
using System.Diagnostics;
using Duskmere.Assassin;
using Duskmere.Common;
using Duskmere.Content;
using Duskmere.Desktop;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Harness;

/// <summary>
/// Frames at 540 by 960 in the lobby, a fight on the most crowded stage and the minigame; each figure is the worst of
/// the three. "Typical" is the median. Scene changes also take in every tab and cutscene. The worst typical frame of
/// each quality is also given as a share of <see cref="FloorScene"/>'s, drawn in the same run, which other work on the
/// machine slows alike.
/// </summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const string FloorPlace = "floor";

    private readonly List<Sample> _samples = [];
    private readonly DrawList _list = new();
    /// <summary>
    /// Null between watched stretches, which is how a sample is marked as part of a scene change.
    /// </summary>
    private string? _place;
    private int _floorTriangles;
    private bool _isRecording = true;

    public bool NeedsWindow => true;

    public IEnumerable<(string, double, string)> Measure()
    {
        using var window = new GameWindow((540, 960));
        Precompiler.Start().Wait();
        var game = Driver.StartGame(new() { Stage = 19 });
        UserData.Settings.AutoQuality = false;
        game.Stepper = seconds =>
        {
            var sample = Take(window, seconds);
            if (_isRecording)
                _samples.Add(sample);
        };

        // As a real start does behind its splash.
        var preheater = Preheater.Begin();
        game.WaitUntil(() => !preheater.IsAlive());
        // The warm-up frames carry no place, so if they were kept they would count towards
        // scene_change.
        _samples.Clear();
        foreach (var isHigh in (bool[])[true, false])
        {
            UserData.Settings.HighQuality = isHigh;
            UserData.Settings.ApplyQuality();
            // Before and after, so that the reference sees the same spells of load from other work as the tour.
            Floor(game);
            Tour(game);
            Floor(game);
        }

        // Both visits to the floor at one quality share a key, so their samples are pooled into a
        // single median.
        var medians = _samples
            .Where(sample => sample.Place is not null)
            .GroupBy(sample => (sample.Place, sample.IsHigh))
            .ToDictionary(group => group.Key, group => Median(group, sample => sample.Total));
        var places = _samples
            .Where(sample => sample.Place is not (null or FloorPlace))
            .GroupBy(sample => (sample.Place, sample.IsHigh))
            .ToList();
        foreach (var place in places)
            yield return ($"frame_{place.Key.Place}_{Quality(place.Key.IsHigh)}", medians[place.Key], "ms");
        foreach (var isHigh in (bool[])[true, false])
        {
            var (quality, floor) = (Quality(isHigh), medians[(FloorPlace, isHigh)]);
            var worst = places.Where(place => place.Key.IsHigh == isHigh).Max(place => medians[place.Key]);
            yield return ($"frame_floor_{quality}", floor, "ms");
            yield return ($"frame_{quality}", worst, "ms");
            yield return ($"frame_{quality}_ratio", worst / floor, $"ratio to frame_floor_{quality}");
        }
        yield return ("frame_floor_triangles", _floorTriangles, "triangles");
        // Frames with no place count here too, so a tab or a cutscene can set the maximum.
        yield return (
            "draw_calls",
            _samples.Where(sample => sample.Place != FloorPlace).Max(sample => sample.DrawCalls),
            "calls"
        );
        yield return ("frame_cpu", places.Max(place => Median(place, sample => sample.Cpu)), "ms");
        // A sum over the stage fights of both qualities, not the worst of the two.
        yield return (
            "full_collections",
            _samples.Where(sample => sample.Place == "stage").Sum(sample => sample.FullCollections),
            "collections"
        );
        // A stall is measured against its own place's median: a 40 ms frame where 6 ms is typical
        // counts as 34.
        yield return (
            "longest_stall",
            places.Max(place => place.Max(sample => sample.Total) - medians[place.Key]),
            "ms"
        );
        yield return ("scene_change", _samples.Where(sample => sample.Place is null).Max(sample => sample.Total), "ms");
        yield return ("memory_on_tour", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB");
    }

    private static string Quality(bool isHigh) => isHigh ? "high" : "low";

    /// <summary>
    /// For an even count this takes the upper of the two middle values, such as the third of four.
    /// It needs at least one sample.
    /// </summary>
    private static double Median(IEnumerable<Sample> samples, Func<Sample, double> figure) =>
        samples.Select(figure).Order().ElementAt(samples.Count() / 2);

    private void Floor(Driver game)
    {
        // Going there is no scene change of the game's.
        _isRecording = false;
        FloorScene.Open(game);
        _isRecording = true;
        // Counted while the floor scene is open, because the count walks the entities of the
        // scenes now loaded.
        _floorTriangles = FloorScene.CountTriangles();
        Watch(game, FloorPlace, () => game.Play(2));
    }

    private void Tour(Driver game)
    {
        // The tour sets the stage to the busiest level further down, so the second tour has to put
        // it back for its lobby to match the first.
        User.Stage = 19;
        game.EnterLobby();
        Watch(game, "lobby", () => game.Play(2));
        foreach (var tab in (string[])["TAP_STORE", "TAP_EQUIPSHOP", "TAP_UPGRADE", "TAP_TALENT", "TAP_HOME"])
        {
            game.Tap(tab);
            game.Play(0.5f);
        }
        foreach (var chapter in DataBase.GetValues<ChapterInfo>())
        foreach (var cutscene in (string[])[chapter.cutscene_start, chapter.cutscene_end])
        {
            if (cutscene == "")
                continue;
            game.GoTo(cutscene);
            game.Play(0.1f);
        }

        var busiest = StageCatalogue.Ids.MaxBy(id =>
            StageCatalogue.MapOf(id).Placements.Count(place => place.What is Placement.Enemy)
        );
        User.Stage = busiest.LevelNumber;
        game.EnterLevel();
        // A level is entered at its first stage, so the earlier ones are won to get to the
        // busiest: an Order of 3 takes two wins.
        for (var order = 1; order < busiest.Order; order++)
        {
            game.WinStage();
            game.WaitForState(GameState.Playing);
        }
        Driver.Hero.UseInvincible = true;
        Watch(game, "stage", () => Brawl(game));

        var runner = new AutoRunner(game).Open(10);
        // The end is fixed before Watch plays its 0.3 seconds of settling, so about 7.7 of the 8
        // seconds are measured.
        var end = Time.Now + 8;
        Watch(game, "minigame", () => runner.RunUntil(() => Time.Now > end));
    }

    /// <summary>
    /// Heads for the nearest living enemy again after each second, for eight seconds at most. With
    /// no enemy left it plays on without a click, and it stops early once the state is no longer
    /// Playing.
    /// </summary>
    private static void Brawl(Driver game)
    {
        for (var round = 0; round < 8 && GameManager.State == GameState.Playing; round++)
        {
            if (
                Driver.LivingEnemies.MinBy(enemy =>
                    Vector3.Distance(enemy.Entity.Position, Driver.Hero.Entity.Position)
                ) is
                { } nearest
            )
                game.ClickStage(nearest.Entity.Position);
            game.Play(1);
        }
    }

    /// <summary>
    /// The settling time runs before the place is set, so slow first frames after a change go to
    /// scene_change and not to the place's median.
    /// </summary>
    private void Watch(Driver game, string place, Action play)
    {
        game.Play(0.3f);
        _place = place;
        play();
        _place = null;
    }

    private Sample Take(GameWindow window, float seconds)
    {
        var (start, collections) = (Stopwatch.GetTimestamp(), GC.CollectionCount(2));
        GameLoop.Step(seconds);
        var step = Stopwatch.GetElapsedTime(start);
        window.Draw();
        window.Present();
        var total = Stopwatch.GetElapsedTime(start);

        // Drawing builds the lists too, but amid the driver's work; they are built again here to be timed alone.
        Ui.BuildDrawList();
        foreach (var camera in Camera.All)
            _list.Fill(camera);
        // The game's step plus the rebuilding of the lists, without the drawing between them: with
        // a step of 3 ms, a total of 8 and a clock now at 10, this gives 3 + 10 - 8 = 5.
        var cpu = step + Stopwatch.GetElapsedTime(start) - total;
        return new(
            _place,
            GraphicsQuality.Current == GraphicsQuality.High,
            total.TotalMilliseconds,
            cpu.TotalMilliseconds,
            window.DrawCalls,
            GC.CollectionCount(2) - collections
        );
    }

    private sealed record Sample(
        string? Place,
        bool IsHigh,
        double Total,
        double Cpu,
        int DrawCalls,
        int FullCollections
    );
}
