/*
 * Holds the widgets that ButtonView drives: the coin draw, the coin advert, the Premium advert
 * with its two-part counter, and the free-draw badge. They start as null and have to be assigned
 * before ButtonView.Init writes its captions.
 */
using Orvane.UIv2;

namespace Duskmere.EquipShop.UI2;

public abstract class ButtonView_Base : UIBase
{
    internal Button BTN_Coin = null!;
    internal Label TMP_RANDOM = null!;
    internal Label TMP_RandomCost = null!;
    internal Image IMG_CoinIcon = null!;
    internal Entity GO_Ran_Not = null!;
    internal Button BTN_AD = null!;
    internal Label TMP_WatchAd = null!;
    internal Label TMP_Get = null!;
    internal Label TMP_ADCost = null!;
    internal Button BTN_Pre_Ad = null!;
    internal Label TMP_AdCount_Current = null!;
    internal Label TMP_AdCount_Max = null!;
    internal Entity GO_Pre_Ran_Not = null!;
    internal Entity GO_FREE = null!;
    internal Label TMP_FREE = null!;
}
