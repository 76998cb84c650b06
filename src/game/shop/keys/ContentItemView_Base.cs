/*
 * Holds the widget references of one chest cell, which start as null and must be assigned before
 * ContentItemView.Refresh runs.
 */
using Orvane.UIv2;

namespace Duskmere.KeyRewardScene.UI;

public abstract class ContentItemView_Base : UIBase
{
    internal Button BTN_Self = null!;
    internal Entity GO_UnLocked = null!;
    internal Entity GO_Locked = null!;
    internal Image IMG_UnLocked_Low = null!;
    internal Image IMG_UnLocked_Normal = null!;
    internal Image IMG_UnLocked_High = null!;
    internal Image IMG_Locked = null!;
    internal Label TMP_CoinValue = null!;
}
