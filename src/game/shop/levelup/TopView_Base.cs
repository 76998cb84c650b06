/*
 * Holds the widget references of the offer panel, to be assigned before TopView.Refresh, which
 * shows either GO_SOLDOUT or BTN_IAP_BUY once a product exists.
 */
using Orvane.UIv2;

namespace Duskmere.LevelUpPKG.UI;

public abstract class TopView_Base : UIBase
{
    internal Button BTN_IAP_BUY = null!;
    internal Button BTN_Back = null!;
    internal Entity GO_SOLDOUT = null!;
    internal Label TMP_GETOVER = null!;
    internal Label TMP_TOTAL_AMOUNT = null!;
    internal Label TMP_GEMSINTOTAL = null!;
    internal Label TMP_PURCHASE_AND_CLAIM = null!;
    internal Label TMP_IAP_PRICE = null!;
    internal Label TMP_SOLDOUT = null!;
}
