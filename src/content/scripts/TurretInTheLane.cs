/*
 * Casts a founder in the turret's lane and writes an intro in which he is startled, runs to cover
 * and cowers there, before the camera goes to the hero.
 */
using Orvane.Statics;
using static Duskmere.Content.Storyboard;

namespace Duskmere.Content;

/// <summary>Level 61: a founder strays into the first turret's lane, and finds safety behind the ingots.</summary>
internal sealed class TurretInTheLane : IStageScript
{
    private const string Turret = "turret";
    private const string Founder = "founder";

    public string Stage => "7-01-1";

    public void Attach(StageSet set)
    {
        set.Cast(Founder, Outfits.Villager, set.Near(Turret, 0, -4), opening: Acting.Plead);
        var film = set.Intro();
        film.At(0).Say(LocaleKey.CINEMA_C7_L1_1, 3.6f).Look(set.Near(Turret, 0, -2), 0.7f);
        film.At(0.8f).Alarm(Turret).Act(Founder, Acting.Startle);
        // The flight has two legs: sideways out of the lane until 2.2, then along it until 2.9,
        // when he cowers. A single straight move would cut the corner.
        film.At(1.3f).Act(Founder, Acting.Flee).Move(Founder, set.Near(Turret, -4.2f, -4.3f), 0.9f);
        film.At(2.2f).Move(Founder, set.Near(Turret, -4.2f, -1), 0.7f).Wonder(Turret);
        film.At(2.9f).Act(Founder, Acting.Cower);
        film.At(3).Look(Hero, 0.7f);
    }
}
