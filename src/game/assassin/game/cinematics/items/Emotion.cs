/*
 * Acts at once and starts no routine, so its Length stays 0. Without an owner or a hero, nothing
 * is shown.
 */
using static Duskmere.Assassin.Emotion;

namespace Duskmere.Assassin.Cinematic.Sequance;

/// <summary>Shows a question or exclamation mark; without an owner, over the hero.</summary>
public sealed class Emotion : Base
{
    internal Assassin.Emotion? _owner;

    public Assassin.Emotion? Owner => _owner;

    public override void Play()
    {
        // The hero found here is kept as the owner for later plays.
        _owner ??= PlayContext?.PlayerCharacter?.Emotion;
        if (ActionType == EActionType.Emotion_QuestionMark)
            Owner?.PlayEmote(EmotionType.Question_Mark, immediately: false);
        else if (ActionType == EActionType.Emotion_ExclamationMark)
            Owner?.PlayEmote(EmotionType.Exclamation_Mark, immediately: true);
    }
}
