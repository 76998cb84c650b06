/*
 * AttendanceData.item_type stores these numbers, so a member has to keep its value.
 */
namespace Orvane.Statics;

public enum EItemType
{
    Coin = 0,
    Stamina = 1,
    Weapon = 10,
    Costume = 11,
    No_Ads = 100,
}
