using Duskmere.Assassin;
using Orvane.Statics;

namespace Duskmere.Content;

/// <summary>Level 60: Kaboro gloats from the far side of the sump.</summary>
internal sealed class KaboroInTheSump : IStageScript
{
    public string Stage => "6-10-2";

    public void Attach(StageSet set)
    {
        var lesson = set.Tutorial();
        lesson.Look("kaboro").For(0.7f);
        lesson.Emote("kaboro", Emotion.EmotionType.Smile).Saying(LocaleKey.TUTORIAL_KABORO_IN_THE_SUMP).For(2.6f);
    }
}
