/*
 * Holds the button, icons and labels that TabUnlockView fills in; they are null until assigned
 * from the scene.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby;

public abstract class TabUnlockView_Base : UIBase
{
    internal Button BTN_Move = null!;
    internal Image IMG_TalentIcon = null!;
    internal Image IMG_EquipIcon = null!;
    internal Image IMG_Upgrade = null!;
    internal Label TMP_RibbonCaption = null!;
    internal Label TMP_ClaimCaption = null!;
    internal Label TMP_TITLE = null!;
    internal Label TMP_DESC = null!;
}
