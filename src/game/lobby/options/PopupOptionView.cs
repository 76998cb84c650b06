/*
 * Shows the settings popup and sends each click to its handler. TryShow opens it; OnCreateView
 * fills the switches, quality marks, language list and social buttons from the stored values.
 * While the popup is enabled it listens for language changes, and WriteCaptions rewrites its
 * captions each time. The flag _lockedButtons, set by Restore and cleared by OnRestore, holds back
 * clicks in between.
 */
using Duskmere.Common;
using Orvane.BuildTools;
using Orvane.Core;
using Orvane.Statics;
using Languages = Duskmere.LocaleManager.LocaleManager;

namespace Duskmere.Lobby;

/// <summary>The settings. It stores nothing itself: every choice takes effect, and is kept, as it is made.</summary>
public sealed partial class PopupOptionView : PopupOptionView_Base
{
    internal const string ShowTrigger = "show";

    internal Animator _animator = null!;

    /// <summary>Set while a restore is pending.</summary>
    private bool _lockedButtons;

    /// <summary>
    /// A property, because a field initializer cannot read the button fields of the instance.
    /// </summary>
    private (Button Button, string Address)[] SocialPages =>
        [
            (BTN_Tiktok, BuildSetting.URL_TIKTOK),
            (BTN_Youtube, BuildSetting.URL_YOUTUBE),
            (BTN_Instagram, BuildSetting.URL_INSTAGRAM),
        ];

    public static bool TryShow(Action? onHide)
    {
        // When Open gives null, both calls below are skipped and the caller gets false.
        var popup = Open(onHide);
        popup?.Entity.KeepAcrossScenes();
        popup?._animator.SetTrigger(ShowTrigger);
        return popup is not null;
    }

    public static void Hide() => Close();

    public override void OnButtonEvent(Button button)
    {
        // This covers BTN_X too, so the player cannot close the popup with it during a restore.
        if (_lockedButtons)
            return;
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        // The chain relies on its order. When no social page owns the button, Array.Find gives a
        // default tuple whose Address is null, so the click falls through to the last branch,
        // which takes it for a switch and looks up its row.
        if (button == BTN_X)
            Hide();
        else if (button == BTN_LowQuality || button == BTN_HighQuality)
            ChooseQuality(high: button == BTN_HighQuality);
        else if (button == BTN_Restore)
            Restore();
        else if (button == BTN_Coupon)
            PopupCoupon.TryShow(null);
        else if (Array.Find(SocialPages, page => page.Button == button).Address is { } address)
            Platform.OpenWebPage(address);
        else
            Flip(LIST_CLS_Setting.FindIndex(row => row.BTN_Toggle == button));
    }

    protected override void OnCreateView()
    {
        // Zip pairs by position and stops at the shorter list.
        foreach (var (row, linker) in LIST_CLS_Setting.Zip(_linkers))
            ShowSwitch(row, linker.Getter());
        ShowQuality();
        // A position in this list is the index that GetSavedLanguageValue yields and
        // GetSystemLanguageType takes, so the order must agree with both.
        TDRD_Language.SetOptions([LocaleKey.SETTINGS_KR.Locale(), LocaleKey.SETTINGS_EN.Locale()]);
        // Set before the handler is added, so that filling in the saved choice does not count as a
        // change of language.
        TDRD_Language.SetSilently(Languages.GetSavedLanguageValue(App.Language));
        TDRD_Language.Changed += index => Languages.ChangeLanguage(Languages.GetSystemLanguageType(index));
        // A page with an empty address loses its button, and the whole group goes when no button
        // is left.
        foreach (var (button, address) in SocialPages)
            button.Entity.Active = address.Length > 0;
        GO_FollowUs.Active = SocialPages.Any(page => page.Button.Entity.Active);
    }

    protected override void OnEnable()
    {
        // The event belongs to the type and outlives the popup, so OnDisable must take the handler
        // off again. Captions are also written here, since a change made while the popup was
        // disabled did not reach it.
        Languages.OnChangeLanguageEvent += WriteCaptions;
        WriteCaptions();
    }

    protected override void OnDisable() => Languages.OnChangeLanguageEvent -= WriteCaptions;

    private void WriteCaptions()
    {
        TMP_TitleBarCaption.Text = LocaleKey.SETTINGS_TITLE.Locale();
        TMP_Quality.Text = LocaleKey.SETTINGS_QUALITY.Locale();
        TMP_LowQuality.Text = LocaleKey.SETTINGS_QUALITY_LOW.Locale();
        TMP_HighQuality.Text = LocaleKey.SETTINGS_QUALITY_HIGH.Locale();
        TMP_Language.Text = LocaleKey.SETTINGS_LANGUAGE.Locale();
        TMP_Restore.Text = LocaleKey.SETTINGS_RESTORE.Locale();
        TMP_Coupon.Text = LocaleKey.SETTINGS_COUPON.Locale();
        TMP_FollowUs.Text = LocaleKey.SETTINGS_FOLLOWUS.Locale();
        foreach (var (row, linker) in LIST_CLS_Setting.Zip(_linkers))
        {
            row.TMP_SettingName.Text = linker.CaptionKey.Locale();
            (row.TMP_On.Text, row.TMP_Off.Text) = (LocaleKey.SETTINGS_ON.Locale(), LocaleKey.SETTINGS_OFF.Locale());
        }
    }

    private void ChooseQuality(bool high)
    {
        UserData.Settings.HighQuality = high;
        UserData.Settings.ApplyQuality();
        ShowQuality();
    }

    private void ShowQuality()
    {
        // Both marks follow the stored setting, so exactly one of them is active.
        GO_HighQualityActive.Active = UserData.Settings.HighQuality;
        GO_LowQualityActive.Active = !UserData.Settings.HighQuality;
    }
}
