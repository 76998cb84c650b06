/*
 * Holds references to the parts of a reward popup for a derived class and has no behaviour; they
 * start as null and must be set before use.
 */
using Orvane.UIv2;

namespace Duskmere.Shop;

public abstract class PopupObtainItem_Base : UIBase
{
    internal Button BTN_Screen = null!;
    internal Entity GO_FramePage = null!;
    internal LayoutBox RTF_FrameRoot = null!;
    internal LayoutBox RTF_FrameMain = null!;
    internal LayoutBox RTF_FrameSub = null!;
    internal LayoutBox RTF_ItemPivot = null!;
    internal LayoutBox RTF_ItemRoot = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Page = null!;
}
