/*
 * Asks the target emotion to play one emote and succeeds in the same tick, without waiting for it
 * to finish.
 */
using Duskmere.Common.BehaviourTree.Runtime.Tasks;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

public sealed class Emote : GameTask
{
    internal SharedEmotion? _targetEmotion;
    internal SharedEmotionType _targetEmotionType = Emotion.EmotionType.None;

    private Emotion? _emotion;
    private Emotion.EmotionType _emotionType;

    /// <summary>
    /// Both values are read once, on waking; later changes to the tree's variables have no effect
    /// here.
    /// </summary>
    protected override void OnAwake() => (_emotion, _emotionType) = (_targetEmotion?.Value, _targetEmotionType.Value);

    protected override TreeTaskStatus OnUpdate()
    {
        if (_emotion is null)
            return Refuse("Emotion is null !");
        _emotion.PlayEmote(_emotionType, immediately: false);
        return TreeTaskStatus.Success;
    }
}
