/*
 * Writes a short tutorial that looks at Torvel and then marches him two units forward under a
 * caption.
 */
using Orvane.Statics;

namespace Duskmere.Content;

/// <summary>Level 50: Torvel strides into his ring of statues.</summary>
internal sealed class TorvelOnTheSummit : IStageScript
{
    private const string Torvel = "torvel";

    public string Stage => "5-10-2";

    public void Attach(StageSet set)
    {
        var lesson = set.Tutorial();
        lesson.Look(Torvel).For(0.6f);
        // As the step does not wait for his arrival, the 2.8 seconds set how long it lasts.
        lesson
            .March(Torvel, set.Near(Torvel, 0, -2), yaw: 180, waits: false)
            .Saying(LocaleKey.TUTORIAL_TORVEL_ON_THE_HILL)
            .For(2.8f);
    }
}
