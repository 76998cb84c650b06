using Duskmere.Assassin;
using Orvane.Statics;
using static Duskmere.Content.Storyboard;

namespace Duskmere.Content;

/// <summary>Level 40: a look at the king before the fight, and the keep's fires gutter when he has fallen.</summary>
internal sealed class KingAtTheGallows : IStageScript
{
    public string Stage => "4-10-2";

    public void Attach(StageSet set)
    {
        var lesson = set.Tutorial();
        lesson.Look("king").For(0.7f);
        lesson.Emote("king", Emotion.EmotionType.Smile).Saying(LocaleKey.TUTORIAL_KING_AT_COURT).For(2.6f);

        var outro = set.Outro();
        outro.At(0).Shake(0.5f).Lights(1, 0, 0.6f).Wonder(Hero);
        outro.At(0.8f).Lights(0, 1, 0.5f);
    }
}
