using Duskmere.Assassin;
using Duskmere.Content;

namespace Duskmere.Harness;

/// <summary>Every level in the real scene: in the middle of the automatic player's play, and at its scripts' captions.</summary>
internal static class CampaignGallery
{
    private const float SecondsIn = 4.5f;

    /// <summary>Long enough for a caption to pop in and the camera to arrive.</summary>
    private const float CaptionSeconds = 1.2f;

    /// <summary>Each level's last stage; or each of the stages that the filter names.</summary>
    [Gallery]
    public static void MidPlay(Studio studio)
    {
        var game = Driver.StartGame(new() { Stage = 3 }, studio.Host);
        foreach (
            var id in StageFilter.Chosen ?? StageCatalogue.Ids.GroupBy(id => id.LevelNumber).Select(Enumerable.Last)
        )
        {
            game.EnterStage(id);
            game.FollowTutorial();
            var until = Time.RealNow + SecondsIn;
            new CarefulPlayer(game).Play(() => Time.RealNow >= until);
            studio.Take($"play-{id}");
        }
    }

    [Gallery]
    private static void Scripts(Studio studio)
    {
        var game = Driver.StartGame(new() { Stage = 3 }, studio.Host);
        var (step, caption, since, count) = (game.Stepper, "", 0f, 0);
        foreach (var id in (StageFilter.Chosen ?? StageCatalogue.Ids).Where(StageLoader.HasScript))
        {
            count = 0;
            game.Stepper = seconds =>
            {
                step(seconds);
                var shown = GameManager.PlayLevel.IfAlive()?.Entity.Name.Contains($"{id}") == true ? Caption() : "";
                if (shown != caption)
                    (caption, since) = (shown, 0);
                if (caption != "" && since < CaptionSeconds && (since += seconds) >= CaptionSeconds)
                    studio.Take($"script-{id}-{++count}");
            };
            game.EnterStage(id);
            game.FollowTutorial();
            if (GameManager.PlayLevel!._projector_Outro is not null)
                game.WinLevel();
        }
    }

    private static string Caption() =>
        Driver.Level.UIManager is { CinematicCanvasGroup.Alpha: > 0 } panels
            ? panels.CinematicMessageCaption.Text
            : Scenes.Find<TutorialStepBase>()?.Entity.GetBelow<Label>()?.Text ?? "";
}
