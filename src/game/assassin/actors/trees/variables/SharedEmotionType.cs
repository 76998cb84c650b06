/*
 * Holds an emotion type for tree tasks; a plain value converts into a new variable.
 */
namespace Duskmere.Assassin.BehaviourTree.Runtime;

public sealed class SharedEmotionType : TreeVariable<Emotion.EmotionType>
{
    public static implicit operator SharedEmotionType(Emotion.EmotionType value) => new() { Value = value };
}
