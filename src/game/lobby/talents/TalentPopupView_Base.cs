/*
 * Holds the scene references of the talent popup. TalentPopupView writes the texts and icon, and
 * switches between GO_FirstRate for a first level and GO_RATE for a raise.
 */
using Orvane.UIv2;

namespace Duskmere.SpecialTalent.UI;

public abstract class TalentPopupView_Base : UIBase
{
    internal Button BTN_Close = null!;
    internal Entity GO_RATE = null!;
    internal Entity GO_FirstRate = null!;
    internal Image IMG_Icon = null!;
    internal Image IMG_Arrow = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Level = null!;
    internal Label TMP_LevelValue = null!;
    internal Label TMP_Desc = null!;
    internal Label TMP_TapToClose = null!;
    internal Label TMP_Prev_Rate = null!;
    internal Label TMP_Cur_Rate = null!;
    internal Label TMP_First_Rate = null!;
}
