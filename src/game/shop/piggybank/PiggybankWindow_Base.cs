/*
 * Holds the controls that PiggybankWindow fills in and listens to. Only the two nested holders are
 * created here; the controls start as null and must be assigned before the window opens.
 */
using Orvane.UIv2;

namespace Duskmere.Shop;

public abstract class PiggybankWindow_Base : UIBase
{
    internal Bottom CLS_Bottom = new();
    internal Button BTN_X = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Coin = null!;
    internal Entity TF_Img_Piggybank = null!;

    public sealed class Bottom
    {
        internal PurchaseBtn CLS_PurchaseBtn = new();
        internal Label TMP_Desc = null!;

        public sealed class PurchaseBtn
        {
            internal Animator AMT_PurchaseBtn = null!;
            internal Button BTN_Purchase = null!;
            internal Image IMG_BtnImg = null!;
            internal Label TMP_PriceTxt = null!;
        }
    }
}
