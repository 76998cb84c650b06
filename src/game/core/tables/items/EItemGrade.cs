/*
 * Members are matched by number to the grade columns of Weapon and Costume, so reordering them
 * regrades rows.
 */
namespace Orvane.Statics;

public enum EItemGrade
{
    Basic,
    Rare,
    Unique,
}
