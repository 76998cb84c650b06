/*
 * Holds the draw button, its three looks and its labels, which BottomView sets; they are null
 * until assigned.
 */
using Orvane.UIv2;

namespace Duskmere.SpecialTalent.UI;

public abstract class BottomView_Base : UIBase
{
    internal Button BTN_Upgrade = null!;
    internal Entity GO_Active = null!;
    internal Entity GO_InActive = null!;
    internal Entity GO_Locked = null!;
    internal Label TMP_Upgrade = null!;
    internal Label TMP_coinValue = null!;
    internal Label TMP_Locked = null!;
    internal Label TMP_SUB_UPGRADE = null!;
}
