/*
 * Holds a Character for tree tasks; a plain one converts into a new variable.
 */
namespace Duskmere.Assassin.BehaviourTree.Runtime;

public sealed class SharedCharacter : TreeVariable<Character>
{
    public static implicit operator SharedCharacter(Character value) => new() { Value = value };
}
