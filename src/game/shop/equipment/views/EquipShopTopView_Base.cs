/*
 * Declares the two category tabs and the back button; the tab objects are created here, but their
 * widgets still have to be assigned.
 */
using Orvane.UIv2;

namespace Duskmere.EquipShop.UI2;

public abstract class EquipShopTopView_Base : UIBase
{
    internal CategoryTab CLS_Weapon_Tab = new();
    internal CategoryTab CLS_Costume_Tab = new();
    internal Button BTN_Back = null!;

    public sealed class CategoryTab
    {
        internal Button BTN_Self = null!;
        internal Entity GO_Selected = null!;
        internal Entity GO_UnSelected = null!;
        internal Image IMG_New = null!;
    }
}
