/*
 * Gives actor types their own tree variable classes, so that tasks can declare fields of them by a
 * short name; an emotion type also converts implicitly into a new variable.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.PlayerInfo;

namespace Duskmere.Assassin.BehaviourTree.Runtime;

public sealed class SharedCharacter : TreeVariable<Character>;

public sealed class SharedEmotion : TreeVariable<Emotion>;

public sealed class SharedEmotionType : TreeVariable<Emotion.EmotionType>
{
    public static implicit operator SharedEmotionType(Emotion.EmotionType value) => new() { Value = value };
}

public sealed class SharedEnemy : TreeVariable<Enemy>;

public sealed class SharedPlayer : TreeVariable<Player>;
