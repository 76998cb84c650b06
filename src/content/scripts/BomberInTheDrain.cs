using Orvane.Statics;
using static Duskmere.Content.Storyboard;

namespace Duskmere.Content;

/// <summary>Level 51: a blast somewhere down the drains dims the fungus, and the first bomber wonders who that was.</summary>
internal sealed class BomberInTheDrain : IStageScript
{
    private const string Bomber = "bomber";

    public string Stage => "6-01-1";

    public void Attach(StageSet set)
    {
        var film = set.Intro();
        film.At(0).Say(LocaleKey.CINEMA_C6_L1_1, 3.5f).Look(Bomber, 0.7f);
        film.At(1).Shake(0.6f, 0.25f).Lights(1, 0, 0.2f).Alarm(Hero);
        film.At(1.7f).Lights(0, 1, 0.8f).Wonder(Bomber);
        film.At(2.9f).Look(Hero, 0.7f);
    }
}
