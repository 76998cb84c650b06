/*
 * Opens the popup through LobbyPopup and then writes the old and new maximum into it, so a kept
 * instance shows the latest numbers too. Without a template, TryShow returns false and onHide is
 * not called.
 */
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>Announces a higher stamina maximum, until a click anywhere.</summary>
public sealed class PopupStaminaLevelUp : PopupStaminaLevelUp_Base
{
    public static bool TryShow(int prev, int curr, Action? onHide)
    {
        if (Open(onHide) is not { } popup)
            return false;
        popup.TMP_Title.Text = LocaleKey.STAMINA_LEVEL_UP_TITLE.Locale();
        (popup.TMP_Prev.Text, popup.TMP_Curr.Text) = ($"<sprite=0>{prev}", $"<sprite=0>{curr}");
        return true;
    }

    public static void Hide()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        Close();
    }

    public override void OnButtonEvent(Button button) => Hide();
}
