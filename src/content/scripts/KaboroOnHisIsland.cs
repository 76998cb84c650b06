using Duskmere.Assassin;
using Orvane.Statics;

namespace Duskmere.Content;

/// <summary>Level 30: a look at the fen's lord before the fight.</summary>
internal sealed class KaboroOnHisIsland : IStageScript
{
    public string Stage => "3-10-2";

    public void Attach(StageSet set)
    {
        var lesson = set.Tutorial();
        lesson.Look("boss").For(0.7f);
        lesson.Emote("boss", Emotion.EmotionType.Happy).Saying(LocaleKey.TUTORIAL_KABORO).For(2.6f);
    }
}
