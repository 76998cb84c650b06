/*
 * Shows which tab has opened and waits for a press. TabMenuManager fills OpenParam before loading
 * the scene; OnStart reads it, sets the texts and lifts the cover. The answer goes back through
 * DoneCallback, whose routine unloads this scene.
 */
using Duskmere.Common;
using Orvane.Statics;
using static Duskmere.Lobby.TabMenuManager;

namespace Duskmere.Lobby;

/// <summary>The root of the additive scene that announces a new tab. The tab bar closes it.</summary>
public sealed class TabUnlockView : TabUnlockView_Base
{
    public const string SceneName = "TabUnlock";

    private bool _lockButtons;

    public override void OnButtonEvent(Button button)
    {
        // Only the first press counts, as each answer would start another closing routine.
        if (_lockButtons)
            return;
        _lockButtons = true;
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        OpenParam.DoneCallback?.Invoke(true);
    }

    protected override void OnStart()
    {
        // Home is the value OpenParam starts with, so it stands for no tab to announce. The cover
        // is left up for the callback's routine to deal with.
        if (OpenParam.category == EButtonCategory.TAP_HOME)
        {
            OpenParam.DoneCallback?.Invoke(false);
            return;
        }
        Describe(OpenParam.category);
        Loading.HideFullOfScreen(0.25f);
    }

    private void Describe(EButtonCategory tab)
    {
        TMP_RibbonCaption.Text = LocaleKey.TABUNLOCK_TITLE.Locale();
        // The enum name itself is the locale key.
        TMP_TITLE.Text = tab.ToString().Locale();
        TMP_ClaimCaption.Text = LocaleKey.TABUNLOCK_MOVE.Locale();
        IMG_EquipIcon.Entity.Active = tab == EButtonCategory.TAP_EQUIPSHOP;
        IMG_Upgrade.Entity.Active = tab == EButtonCategory.TAP_UPGRADE;
        IMG_TalentIcon.Entity.Active = tab == EButtonCategory.TAP_TALENT;
        TMP_DESC.Text = tab switch
        {
            EButtonCategory.TAP_EQUIPSHOP => LocaleKey.TABUNLOCK_EQUIP_DESC.Locale(),
            EButtonCategory.TAP_UPGRADE => LocaleKey.TABUNLOCK_UPGRADE_DESC.Locale(),
            EButtonCategory.TAP_TALENT => LocaleKey.TABUNLOCK_TALEN_DESC.Locale(),
            _ => "",
        };
    }

    /// <summary>
    /// Static, so that the values are there before the scene and its view exist.
    /// </summary>
    public static class OpenParam
    {
        public static EButtonCategory category { get; set; } = EButtonCategory.TAP_HOME;

        /// <summary>Told whether the player pressed the move button.</summary>
        public static Action<bool>? DoneCallback { get; set; }
    }
}
