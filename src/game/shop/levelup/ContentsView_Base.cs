/*
 * Holds the widget references of one ladder entry, to be assigned before ContentsView.Refresh,
 * which switches the GO_ entities so that they match the state of the rung.
 */
using Orvane.UIv2;

namespace Duskmere.LevelUpPKG.UI;

public abstract class ContentsView_Base : UIBase
{
    internal Button BTN_GET = null!;
    internal Entity GO_Unlocked = null!;
    internal Entity GO_Locked = null!;
    internal Entity GO_Achive = null!;
    internal Entity GO_Progress = null!;
    internal Image IMG_ICON = null!;
    internal Image IMG_achieved = null!;
    internal Label TMP_REWARD_VALUE = null!;
    internal Label TMP_REACH = null!;
    internal Label TMP_GET = null!;
    internal Label TMP_CUR_LV = null!;
    internal Label TMP_MAX_LV = null!;
}
