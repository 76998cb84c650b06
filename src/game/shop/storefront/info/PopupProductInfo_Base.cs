/*
 * Holds the references that the product info popup lays out and fills; it has no logic of its own.
 */
using Orvane.UIv2;

namespace Duskmere.Shop;

public abstract class PopupProductInfo_Base : UIBase
{
    internal Button BTN_X = null!;
    internal LayoutBox RTF_Frame = null!;
    internal LayoutBox RTF_Contents = null!;
    internal Label TMP_Title = null!;
}
