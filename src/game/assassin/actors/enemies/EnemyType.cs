/*
 * Sorts enemies into kinds by the numbers that Init_Status casts from the status table.
 */
namespace Duskmere.Assassin.EnemyInfo;

public enum EnemyType
{
    Human = 0,
    Zombie = 10,
}
