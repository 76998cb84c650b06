using Orvane.Statics;

namespace Duskmere.Content;

/// <summary>Level 11: the first shield bearer steps up and closes the way.</summary>
internal sealed class ShieldAtTheToll : IStageScript
{
    public string Stage => "2-01-1";

    public void Attach(StageSet set)
    {
        var lesson = set.Tutorial();
        lesson.Look("toll");
        lesson.March("shield", set.Near("toll"), yaw: 180).For(0.1f);
        lesson.Pause(2.4f).Saying(LocaleKey.TUTORIAL_SHIELD);
    }
}
