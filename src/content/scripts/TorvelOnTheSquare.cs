using Duskmere.Assassin;
using Orvane.Statics;

namespace Duskmere.Content;

/// <summary>Level 20: a look at the market's lord before the fight.</summary>
internal sealed class TorvelOnTheSquare : IStageScript
{
    public string Stage => "2-10-2";

    public void Attach(StageSet set)
    {
        var lesson = set.Tutorial();
        lesson.Look("boss").For(0.7f);
        lesson.Emote("boss", Emotion.EmotionType.Blind_to_Money).Saying(LocaleKey.TUTORIAL_TORVEL).For(2.6f);
    }
}
