/*
 * Groups weapon kinds by number, melee from 1 and ranged from 100.
 */
namespace Duskmere.Assassin;

public enum WeaponType
{
    Unknown = -1,
    Melee_ShortSword = 1,
    Melee_Sword = 2,
    Melee_Spear = 3,
    Range_Bow = 100,
    Range_Gun = 101,
}
