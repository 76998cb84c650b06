/*
 * Casts a maid beside the first step, then writes an intro in which she flees to the hero, and a
 * tutorial of a walk, an attack and a pause. The marks "step" and "first" serve both and must come
 * from the stage.
 */
using Orvane.Statics;
using static Duskmere.Content.Storyboard;

namespace Duskmere.Content;

/// <summary>Level 1: a maid flees from the plagued to the hero's jetty, and the hand teaches a move and a kill.</summary>
internal sealed class FirstSteps : IStageScript
{
    private const string Maid = "maid";

    public string Stage => "1-01-1";

    public void Attach(StageSet set)
    {
        // The stage must have a player spawn point, or this line throws.
        var jetty = set.Level._playerSpawnPoint!.Position;
        set.Cast(Maid, Outfits.Maid, set.Near("step", 2, 2), yaw: 200, Acting.Cower);
        var intro = set.Intro();
        intro.At(0).Say(LocaleKey.CINEMA_C1_L1_1, 4.3f).Look(set.Near("step", 0, -0.5f), 1);
        intro.At(0.9f).Wonder("first");
        intro.At(1.3f).Alarm(Maid).Act(Maid, Acting.Startle);
        // Ends at 3.3, exactly when the next move takes her on towards the hero.
        intro.At(1.9f).Act(Maid, Acting.Flee).Move(Maid, jetty + new Vector3(1, 0, -0.8f), 1.4f);
        intro.At(2.2f).Look(set.Near("step", 0, -2), 1.2f);
        intro.At(3.3f).Act(Maid, Acting.Plead).Move(Maid, Hero, 0.4f, stopShort: 1.15f).Alarm(Hero);
        intro.At(4.1f).Act(Maid, Acting.Cheer);

        var lesson = set.Tutorial();
        // Saying and For change the step added last, so each must directly follow its own step.
        lesson.Walk("step").Saying(LocaleKey.TUTORIAL_MOVE);
        lesson.Attack("first").Saying(LocaleKey.TUTORIAL_ATTACK).For(0.4f);
        lesson.Pause(1.3f).Saying(LocaleKey.TUTORIAL_YOUR_TURN);
    }
}
