/*
 * Writes an intro in which a howl dims the lights and two figures appear beside the howler.
 */
using Orvane.Statics;
using static Duskmere.Content.Storyboard;

namespace Duskmere.Content;

/// <summary>Level 41: the first howler's cry bows the candles and raises the dead about it.</summary>
internal sealed class HowlOnTheHill : IStageScript
{
    private const string Howler = "howler";

    public string Stage => "5-01-1";

    public void Attach(StageSet set)
    {
        var film = set.Intro();
        // The two figures are hidden from the first moment, so that they can rise at 1.5.
        film.At(0)
            .Say(LocaleKey.CINEMA_C5_L1_1, 3.5f)
            .Look(set.Near(Howler, 0, -3), 0.8f)
            .Show("left", false)
            .Show("right", false);
        film.At(0.8f).Act(Howler, "Howl");
        film.At(1.1f).Shake(1, 0.12f).Lights(1, 0.1f, 0.5f);
        film.At(1.5f).Show("left").Show("right");
        film.At(1.6f).Alarm("left").Alarm("right");
        // Starts from 0.1, the level the earlier dimming ended on at 1.6, so the light does not
        // jump.
        film.At(2.3f).Lights(0.1f, 1, 0.5f);
        film.At(2.9f).Look(Hero, 0.7f);
    }
}
