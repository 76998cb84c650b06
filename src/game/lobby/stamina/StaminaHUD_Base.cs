/*
 * Holds the counter's view parts, which StaminaHUD uses without null checks, so they must be
 * assigned first.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby;

public abstract class StaminaHUD_Base : UIBase
{
    internal Animator AMT_Icon = null!;
    internal Button BTN_Pivot = null!;
    internal Entity GO_Plus = null!;
    internal LayoutBox RTF_Fill = null!;
    internal Label TMP_Value = null!;
    internal Label TMP_Timer = null!;
}
