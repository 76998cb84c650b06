/*
 * Holds a vision cone for tree tasks; a plain one converts into a new variable.
 */
namespace Duskmere.Common.BehaviourTree.Runtime;

public sealed class SharedFieldOfView : TreeVariable<FieldOfView>
{
    public static implicit operator SharedFieldOfView(FieldOfView value) => new() { Value = value };
}
