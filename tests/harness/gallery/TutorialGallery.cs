/*
 * Plays the first two levels as a new player would and photographs the intro and tutorial offers.
 * Each entry covers its own level's opening and then hands over to Follow, which waits for play to
 * begin and takes the offers until none comes.
 */
using Duskmere.Assassin;
using Duskmere.Common.SceneControl;

namespace Duskmere.Harness;

/// <summary>What a new player sees: level 1's intro, and each offer of the two tutorials with what follows it.</summary>
internal static class TutorialGallery
{
    [Gallery]
    public static void FirstLevel(Studio studio)
    {
        var d = Driver.StartGame(new(), studio.Host);
        d.GoTo(ESceneType.Assassin);
        // Catches the hero while still growing to full size.
        d.WaitUntil(() => Driver.Hero.Entity.LocalScale.X is > 0.5f and < 1);
        studio.Take("tutorial-1-0-beam");
        d.WaitUntil(() => Driver.Level.UIManager.CinematicCanvasGroup.Alpha > 0);
        // The waits add up: the pictures come 1.5, 2.6 and 3.9 seconds after the captions begin to
        // show.
        foreach (var (index, seconds) in ((float[])[1.5f, 1.1f, 1.3f]).Index())
        {
            d.Play(seconds);
            studio.Take($"tutorial-1-0-intro-{index}");
        }
        Follow(d, studio, level: 1);
    }

    [Gallery]
    public static void SecondLevel(Studio studio)
    {
        var d = Driver.StartGame(new() { Stage = 2 }, studio.Host);
        d.EnterLevel();
        d.Play(0.8f);
        studio.Take("tutorial-2-0-watchman");
        d.Play(2.2f);
        studio.Take("tutorial-2-0-way");
        Follow(d, studio, level: 2);
    }

    private static void Follow(Driver d, Studio studio, int level)
    {
        d.WaitForState(GameState.Playing);
        // The loop ends when WaitForTutorialOffer returns false.
        for (var offer = 1; d.WaitForTutorialOffer(); offer++)
        {
            d.Play(1.3f);
            studio.Take($"tutorial-{level}-{offer}-offered");
            d.TakeTutorialOffer();
            var living = Driver.LivingEnemies.Count();
            // An accepted offer leads either to a kill, seen as fewer living enemies than just
            // after it was taken, or straight to another request.
            d.WaitUntil(() => Driver.TutorialAsks || Driver.LivingEnemies.Count() < living);
            // With a new request there is no kill to show, so the "taken" picture is left out; the
            // offer number still goes up.
            if (Driver.TutorialAsks)
                continue;
            d.Play(0.2f);
            studio.Take($"tutorial-{level}-{offer}-taken");
        }
    }
}
