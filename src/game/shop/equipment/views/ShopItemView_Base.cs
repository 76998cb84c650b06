/*
 * Declares the widgets of one item cell. Locked, unlocked and equipped states each have separate
 * backgrounds, which ShopItemView switches on and off by grade and ownership.
 */
using Orvane.UIv2;

namespace Duskmere.EquipShop.UI2;

/// <summary>"High" is a Prize or Purchase item, which is shown in full before it is owned.</summary>
public abstract class ShopItemView_Base : UIBase
{
    internal Button BTN_Self = null!;
    internal Button BTN_Info = null!;
    internal Entity GO_BG_Locked = null!;
    internal Entity GO_BG_High_Locked = null!;
    internal Entity GO_BG_Nor_UnLocked = null!;
    internal Entity GO_BG_Pre_UnLocked = null!;
    internal Entity GO_BG_Prize_Unlocked = null!;
    internal Entity GO_BG_Pur_Unlocked = null!;
    internal Entity GO_BG_Equipped = null!;
    internal Entity GO_BG_High_Equipped = null!;
    internal Entity GO_Random = null!;
    internal Entity GO_Equipped = null!;
    internal Entity GO_Locked = null!;
    internal Image IMG_Icon = null!;
    /// <summary>
    /// Kept apart from IMG_Icon, which is tinted black while the item is not owned.
    /// </summary>
    internal Image IMG_Icon_High = null!;
    internal Image IMG_Abil_Icon = null!;
    internal Label TMP_Value = null!;
}
