/*
 * Holds the controls of the settings popup, which PopupOptionView reads, fills and compares clicks
 * with. Each switch row is a Setting in LIST_CLS_Setting, and its position there decides which
 * setting it stands for.
 */
namespace Duskmere.Lobby;

public abstract class PopupOptionView_Base : LobbyPopup<PopupOptionView>
{
    /// <summary>
    /// Must keep the order of _linkers in PopupOptionView.
    /// </summary>
    internal List<Setting> LIST_CLS_Setting = [];
    internal Button BTN_Tiktok = null!;
    internal Button BTN_Instagram = null!;
    internal Button BTN_Youtube = null!;
    internal Button BTN_X = null!;
    internal Button BTN_Coupon = null!;
    internal Button BTN_Restore = null!;
    internal Button BTN_LowQuality = null!;
    internal Button BTN_HighQuality = null!;
    /// <summary>
    /// ShowQuality turns on one of this pair and turns off the other.
    /// </summary>
    internal Entity GO_LowQualityActive = null!;
    internal Entity GO_HighQualityActive = null!;
    internal Entity GO_FollowUs = null!;
    internal Label TMP_LowQuality = null!;
    internal Label TMP_HighQuality = null!;
    internal Label TMP_Restore = null!;
    internal Label TMP_Quality = null!;
    internal Label TMP_Coupon = null!;
    internal Label TMP_FollowUs = null!;
    internal Label TMP_TitleBarCaption = null!;
    internal Label TMP_Language = null!;
    internal Dropdown TDRD_Language = null!;

    public sealed class Setting
    {
        internal Entity GO_Self = null!;
        internal Button BTN_Toggle = null!;
        internal Entity GO_Icon_On = null!;
        internal Entity GO_Icon_Off = null!;
        internal Image IMG_Toggle = null!;
        /// <summary>
        /// The part that slides: its AnchoredPosition moves between _togglePosOn and _togglePosOff,
        /// while the rest of the row stays put.
        /// </summary>
        internal LayoutBox RTF_ToggleAlign = null!;
        internal Label TMP_SettingName = null!;
        internal Label TMP_On = null!;
        internal Label TMP_Off = null!;
    }
}
