using Duskmere.Common.BehaviourTree.Runtime.Tasks;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

public sealed class Emote : GameTask
{
    internal SharedEmotion? _targetEmotion;
    internal SharedEmotionType _targetEmotionType = Emotion.EmotionType.None;

    protected override TreeTaskStatus OnUpdate()
    {
        if (_targetEmotion?.Value is not { } bubble)
            return Refuse("Emotion is null !");
        bubble.PlayEmote(_targetEmotionType.Value, immediately: false);
        return TreeTaskStatus.Success;
    }
}
