/*
 * Declares the widgets of the lower shop panel and the two groupings its code relies on. A
 * Grade_Tab holds one tab's button with its selected and unselected looks, and a ShopContents
 * holds one strip of pages with its buttons. Both lists are matched to grades purely by position.
 */
using Orvane.UIv2;

namespace Duskmere.EquipShop.UI2;

public abstract class EquipShopBottomView_Base : UIBase
{
    /// <summary>In grade order.</summary>
    internal List<Grade_Tab> LIST_CLS_Grade_Tab = [];

    /// <summary>The four grades of weapons, then those of costumes.</summary>
    internal List<ShopContents> LIST_CLS_ShopContents = [];
    /// <summary>
    /// SetGrade puts the four frames in an array indexed by grade number and leaves only the chosen
    /// one active.
    /// </summary>
    internal Image IMG_Frame_Normal = null!;
    internal Image IMG_Frame_Premium = null!;
    internal Image IMG_Frame_Prize = null!;
    internal Image IMG_Frame_Purchase = null!;
    internal Image IMG_AttackImage = null!;
    internal Image IMG_HealthImage = null!;
    internal Image IMG_SpeedImage = null!;
    internal Label TMP_AttackRatio = null!;
    internal Label TMP_HealthRatio = null!;
    internal Label TMP_SpeedRatio = null!;
    internal Image IMG_FirstEffectImage = null!;
    internal Image IMG_SecondEffectImage = null!;
    internal Label TMP_FirstEffectRatio = null!;
    internal Label TMP_SecondEffectRatio = null!;
    internal Label TMP_Effect = null!;

    public sealed class Grade_Tab
    {
        internal Button BTN_Self = null!;
        internal Entity GO_Self = null!;
        internal Entity GO_Selected = null!;
        internal Entity GO_Unselected = null!;
        internal Label TMP_CaptionSelected = null!;
        internal Label TMP_CaptionUnselected = null!;
    }

    public sealed class ShopContents
    {
        internal Entity GO_Self = null!;

        /// <summary>Its third child carries the <see cref="ButtonView"/>.</summary>
        internal LayoutBox RTF_Self = null!;

        /// <summary>Its children are the pages.</summary>
        internal LayoutBox RTF_Contents = null!;

        /// <summary>
        /// Searched for on each access and tied to child order: inserting a child before the third
        /// in RTF_Self would make Require look on the wrong entity.
        /// </summary>
        internal ButtonView Buttons => RTF_Self.Entity.Children[2].Require<ButtonView>();
    }
}
