/*
 * Takes a typed coupon code and shows the outcome. Confirm hands the text to
 * CouponManager.TryConfirm, which calls back into Grant only for a code it accepts. Grant closes
 * this popup and opens the reward window, and its answer decides whether the code is used up.
 */
using Duskmere.Common;
using Duskmere.Shop;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Lobby;

/// <summary>Takes a coupon's code, over the settings.</summary>
public sealed class PopupCoupon : PopupCoupon_Base
{
    public static bool TryShow(Action? onHide)
    {
        if (Open(onHide) is not { } popup)
            return false;
        popup.Entity.KeepAcrossScenes();
        popup.TMP_Title.Text = LocaleKey.COUPON_TITLE.Locale();
        popup.TMP_Confirm.Text = LocaleKey.COUPON_CONFIRM.Locale();
        popup.TIF_Input.Placeholder?.Text = LocaleKey.COUPON_PLCAE_HOLD.Locale();
        // Clears whatever the field held, so every showing starts empty.
        popup.TIF_Input.Text = "";
        return true;
    }

    public static void Hide()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        Close();
    }

    public override void OnButtonEvent(Button button)
    {
        // Any button other than BTN_X confirms.
        if (button == BTN_X)
            Hide();
        else
            Confirm();
    }

    private void Confirm()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        var result = CouponManager.TryConfirm(TIF_Input.Text, Grant);
        // Grant has already closed the popup and shown the rewards, so no toast is needed.
        if (result == CouponManager.ResultType.Succeed)
            return;
        var used = result == CouponManager.ResultType.AlreadyUsed;
        ToastMessage.Show((used ? LocaleKey.COUPON_TOAST_ALREADY_USED : LocaleKey.COUPON_TOAST_INVALID).Locale());
    }

    private bool Grant(ObtainItemGroup rewards)
    {
        // Closes before the reward window opens, and stays closed if that fails.
        Close();
        // False leaves the code unused, and Confirm then shows the invalid toast.
        if (!PopupObtainItem.TryShow(rewards, () => PopupOptionView.LeadToNewEquipment(rewards.Lines)))
            return false;
        GetCurrency(rewards, Causes.outgame, Placement.coupon);
        return true;
    }
}
