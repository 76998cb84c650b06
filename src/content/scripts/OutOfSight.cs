using Duskmere.Assassin;
using Orvane.Statics;

namespace Duskmere.Content;

/// <summary>Level 2: the way round a watchman's view, and a taste of the drawn path.</summary>
internal sealed class OutOfSight : IStageScript
{
    /// <summary>Ends short of the straight way from the door to the crates.</summary>
    private const float DrowsySight = 3.8f;

    public string Stage => "1-02-1";

    public void Attach(StageSet set)
    {
        set.Enemy("first")._fov!.Radius = DrowsySight;

        var lesson = set.Tutorial();
        lesson.Emote("first", Emotion.EmotionType.Space_Out).Saying(LocaleKey.TUTORIAL_CONE).For(2);
        lesson.Walk("cover", traces: true).Saying(LocaleKey.TUTORIAL_COVER);
        lesson.Walk("flank").Saying(LocaleKey.TUTORIAL_FLANK);
        lesson.Attack("first").Saying(LocaleKey.TUTORIAL_BACKSTAB).For(0.5f);
        lesson.Look("second").For(0.6f);
        lesson.DrawThrough(["second", "third"]).Saying(LocaleKey.TUTORIAL_DRAW);
    }
}
