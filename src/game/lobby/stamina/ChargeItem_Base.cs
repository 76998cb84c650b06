/*
 * Holds the view parts of one offer; ChargeItem uses them without null checks, so they must be
 * assigned beforehand.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby;

public abstract class ChargeItem_Base : UIBase
{
    internal Button BTN_Purchase = null!;
    internal Entity GO_FrameActive = null!;
    internal Entity GO_FrameDeactive = null!;
    internal Entity GO_Coin = null!;
    internal Entity GO_Ads = null!;
    internal Image IMG_Thumbnail = null!;
    internal Label TMP_Count = null!;
    internal Label TMP_Remain = null!;
    internal Label TMP_Price = null!;
}
