/*
 * Holds a Player for tree tasks; a plain one converts into a new variable.
 */
using Duskmere.Assassin.PlayerInfo;

namespace Duskmere.Assassin.BehaviourTree.Runtime;

public sealed class SharedPlayer : TreeVariable<Player>
{
    public static implicit operator SharedPlayer(Player value) => new() { Value = value };
}
