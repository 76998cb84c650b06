using Duskmere.Assassin;
using Orvane.Statics;

namespace Duskmere.Content;

/// <summary>Level 70: a look at the king, who has the new bell.</summary>
internal sealed class KingAtTheBell : IStageScript
{
    public string Stage => "7-10-2";

    public void Attach(StageSet set)
    {
        var lesson = set.Tutorial();
        lesson.Look("king").For(0.7f);
        lesson.Emote("king", Emotion.EmotionType.Happy).Saying(LocaleKey.TUTORIAL_KING_AT_THE_BELL).For(2.6f);
    }
}
