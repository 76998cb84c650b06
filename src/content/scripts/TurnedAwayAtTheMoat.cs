/*
 * Casts a petitioner in front of the archer and writes an intro in which the archer attacks and
 * the petitioner runs off the side and drops out of sight. Each of the petitioner's moves is timed
 * to end about when the next cue begins.
 */
using Orvane.Statics;
using static Duskmere.Content.Storyboard;

namespace Duskmere.Content;

/// <summary>Level 31: the first archer sends a petitioner diving off the drawbridge.</summary>
internal sealed class TurnedAwayAtTheMoat : IStageScript
{
    private const string Archer = "archer";
    private const string Petitioner = "petitioner";

    public string Stage => "4-01-1";

    public void Attach(StageSet set)
    {
        set.Cast(Petitioner, Outfits.Villager, set.Near(Archer, 0, -3.5f), opening: Acting.Plead);
        var film = set.Intro();
        film.At(0).Say(LocaleKey.CINEMA_C4_L1_1, 3.6f).Look(set.Near(Archer, 0, -3), 0.7f);
        film.At(0.8f).Alarm(Archer).Act(Archer, "Attack");
        film.At(1.3f).Act(Petitioner, Acting.Startle).Alarm(Petitioner);
        film.At(1.7f).Act(Petitioner, Acting.Flee).Move(Petitioner, set.Near(Archer, -1.5f, -3.2f), 0.5f);
        // Starts just after the run ends at 2.2 and carries on the same way, now sinking by 2. It
        // ends at 2.7, when the figure is hidden.
        film.At(2.25f).Move(Petitioner, set.Near(Archer, -3, -3.2f) + Vector3.Down * 2, 0.45f);
        film.At(2.7f).Show(Petitioner, false);
        film.At(2.9f).Look(Hero, 0.7f);
        film.At(3.6f).Wonder(Hero);
    }
}
