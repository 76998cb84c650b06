/*
 * Holds an Animator for tree tasks; assigning a plain one wraps it in a new variable.
 */
namespace Duskmere.Common.BehaviourTree.Runtime;

public sealed class SharedAnimator : TreeVariable<Animator>
{
    public static implicit operator SharedAnimator(Animator value) => new() { Value = value };
}
