/*
 * Lists level kinds by the numbers that LevelInfoDef casts from rows.
 */
namespace Duskmere.Assassin.Level;

public enum LevelType
{
    Default = 0,
    Buff = 1,
    Gem = 2,
    Hard = 10,
}
