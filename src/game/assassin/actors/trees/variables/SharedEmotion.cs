/*
 * Holds an Emotion for tree tasks; a plain one converts into a new variable.
 */
namespace Duskmere.Assassin.BehaviourTree.Runtime;

public sealed class SharedEmotion : TreeVariable<Emotion>
{
    public static implicit operator SharedEmotion(Emotion value) => new() { Value = value };
}
