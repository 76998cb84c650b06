/*
 * Asks the character to play the chosen emote, without waiting for it. A missing character costs
 * only a warning, and the tutorial goes on.
 */
namespace Duskmere.Assassin;

/// <summary>Shows an emote over a character, and ends at once.</summary>
public sealed class TutorialStep_Emotion : TutorialStepBase
{
    internal Character? _character;
    internal Emotion.EmotionType _emotionType = Emotion.EmotionType.None;

    protected override IEnumerable<Wait> CoroutineOnPlay()
    {
        if (_character.IsAlive())
            _character.Emotion?.PlayEmote(_emotionType, immediately: false);
        else
            WarnInvalid("[TutorialStep_Emotion - CoroutineOnPlay]");
        // Makes this an iterator, though it yields no wait.
        yield break;
    }
}
