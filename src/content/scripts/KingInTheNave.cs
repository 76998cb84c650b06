using Orvane.Statics;
using static Duskmere.Content.Storyboard;

namespace Duskmere.Content;

/// <summary>Level 80: the King's howl announces the last stand of the three lords.</summary>
internal sealed class KingInTheNave : IStageScript
{
    private const string King = "king";

    public string Stage => "8-10-1";

    public void Attach(StageSet set)
    {
        var film = set.Intro();
        film.At(0).Say(LocaleKey.CINEMA_C8_L10_0, 3.4f).Look(set.Near(King, 0, -6), 0.8f);
        film.At(0.8f).Act(King, "Howl");
        film.At(1.1f).Shake(1, 0.15f);
        film.At(2.8f).Look(Hero, 0.7f);
    }
}
