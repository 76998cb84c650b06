/*
 * Declares the controls of the upgrade card, apart from the logic in UpgradeView that fills them
 * in and switches them on and off; they must be assigned before that logic runs.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby.Upgrade;

public abstract class UpgradeView_Base : UIBase
{
    internal Button BTN_TryBuy = null!;
    internal Button BTN_TryBuyAd = null!;
    internal Entity GO_Locked = null!;
    internal Entity GO_Up = null!;
    internal Image IMG_Icon = null!;
    internal Image IMG_Can = null!;
    internal Image IMG_Not = null!;
    internal Image IMG_GEM = null!;
    internal Label TMP_Level = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Cost = null!;
    internal Label TMP_Max = null!;
    internal Label TMP_Locked = null!;
    internal Label TMP_Get = null!;
    internal Label TMP_Value = null!;
}
