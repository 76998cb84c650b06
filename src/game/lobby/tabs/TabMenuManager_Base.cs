/*
 * Holds the scene references of the tab bar that TabMenuManager works on; they are null until
 * assigned.
 */
using Orvane.UIv2;

namespace Duskmere.Lobby;

public abstract class TabMenuManager_Base : UIBase
{
    /// <summary>In the order of <see cref="TabMenuManager.EButtonCategory"/>.</summary>
    internal List<BTN> LIST_CLS_BTN = [];
    internal Entity GO_Dimmed = null!;
    internal LayoutBox RTF_Contents = null!;
    internal LayoutBox RTF_TabSlider = null!;
    internal LayoutBox RTF_ContentsAlign = null!;

    public sealed class BTN
    {
        internal Entity GO_Self = null!;
        internal LayoutBox RTF_Self = null!;
        internal Button BTN_Self = null!;
        /// <summary>
        /// The mark for something affordable, set by RefreshButtonsNewMark.
        /// </summary>
        internal Entity GO_Up = null!;
        internal Image IMG_BG_Active = null!;
        internal Image IMG_Active = null!;
        internal Image IMG_InActive = null!;
        internal Image IMG_Locked = null!;
        internal Label TMP_Title = null!;
    }
}
