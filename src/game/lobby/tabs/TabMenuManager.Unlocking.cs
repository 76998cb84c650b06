/*
 * Locks tabs by the player's stage and runs the announcement of a newly opened one. OnButtonOpen
 * sets the open flags, fills TabUnlockView.OpenParam and loads that scene over the lobby. The view
 * answers through DoneCallback, which starts a routine that unloads the scene under the cover.
 * That routine then either selects the tab and gives touch back, or hands over to the caller's
 * callback.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Core;
using static Duskmere.Common.AnalyticsHelper;
using static Duskmere.Lobby.OnBoardingManager;

namespace Duskmere.Lobby;

public sealed partial class TabMenuManager
{
    private const float CoverFade = 0.125f;

    /// <summary>Locks a tab whose level is not reached. At its very level it is usable, but yet to be announced.</summary>
    public void OnButtonOff(EButtonCategory category)
    {
        // A tab below its level fails its guard and falls to the default, which locks it. The
        // other cases only set flags and lift no lock.
        switch (category)
        {
            case EButtonCategory.TAP_EQUIPSHOP when User.Stage >= EquipshopOpenLevel:
                isEquipShopOpen = true;
                break;
            case EButtonCategory.TAP_TALENT when User.Stage >= TalentOpenLevel:
                // At exactly the opening level the flag waits for the stored preference; one level
                // later it is set regardless. The |= keeps a flag that is already true.
                isTalentOpen |= User.Stage > TalentOpenLevel || Prefs.GetBool(KEY_SHOWN_TALENT_OPEN);
                break;
            case EButtonCategory.TAP_UPGRADE when User.Stage >= UpgradeOpenLevel:
                isUpgradeOpen |= User.Stage > UpgradeOpenLevel || Prefs.GetBool(KEY_SHOWN_UPGRADE_OPEN);
                break;
            default:
                SetLocked(this[category], true);
                break;
        }
    }

    /// <summary>
    /// Announces a tab, and then goes there; or, given <paramref name="onClosed"/>, closes the announcement under the
    /// cover and calls it, so that another can follow.
    /// </summary>
    public void OnButtonOpen(EButtonCategory category, Action? onClosed = null)
    {
        MarkOpen(category);
        Loading.HidePartOfScreen();
        // Must be set before the scene loads, because the view reads it in OnStart.
        TabUnlockView.OpenParam.category = category;
        TabUnlockView.OpenParam.DoneCallback = accepted =>
        {
            if (accepted)
                SetLocked(this[category], false);
            // The scene is closed after a refusal too; only the unlocking depends on the answer.
            StartRoutine(onClosed is null ? LeaveAnnouncement(category) : CloseAnnouncement(onClosed));
        };
        Loading.ShowFullOfScreen(
            CoverFade,
            () =>
            {
                SceneController.LoadScene(TabUnlockView.SceneName, SceneLoadMode.Additive);
                TouchOff();
            }
        );
    }

    private static void MarkOpen(EButtonCategory category)
    {
        switch (category)
        {
            case EButtonCategory.TAP_EQUIPSHOP:
                isEquipShopOpen = true;
                Funnel_Tutorial(TutorialFunnelType.Shop_weapon, Analytics.Custom_OutCome.Open);
                break;
            case EButtonCategory.TAP_UPGRADE:
                Prefs.SetBool(KEY_SHOWN_UPGRADE_OPEN, true);
                isUpgradeOpen = true;
                Funnel_Tutorial(TutorialFunnelType.Upgrade01, Analytics.Custom_OutCome.Open);
                break;
            case EButtonCategory.TAP_TALENT:
                // Unlike the upgrade tab, nothing is stored here: BottomView writes
                // KEY_SHOWN_TALENT_OPEN during a draw.
                isTalentOpen = true;
                Funnel_Tutorial(TutorialFunnelType.Talent01, Analytics.Custom_OutCome.Open);
                break;
        }
    }

    private static void SetLocked(BTN tab, bool locked)
    {
        tab.IMG_Locked.Entity.Active = locked;
        tab.IMG_Active.Entity.Active = false;
        // RefreshButton reads the lock image as the tab's lock state, so a tab must be unlocked
        // here before a selection can highlight it.
        tab.IMG_InActive.Entity.Active = tab.BTN_Self.Interactable = !locked;
    }

    private static IEnumerable<Wait> CloseAnnouncement()
    {
        Loading.ShowFullOfScreen(CoverFade);
        yield return Wait.Seconds(CoverFade);
        SceneController.UnloadScene(TabUnlockView.SceneName);
        // Waits until the scene is really gone, so that a following announcement does not load it
        // while the old one is still there.
        yield return Wait.Until(() => !Scenes.IsLoaded(TabUnlockView.SceneName));
    }

    /// <summary>The screen stays covered until the next announcement fades the cover away.</summary>
    private static IEnumerable<Wait> CloseAnnouncement(Action onClosed)
    {
        yield return Wait.For(CloseAnnouncement());
        // Touch is still off and the cover still up here; the callback has to see to both.
        onClosed();
    }

    private IEnumerable<Wait> LeaveAnnouncement(EButtonCategory category)
    {
        yield return Wait.For(CloseAnnouncement());
        // Selects the tab while the cover is still up, so the change of scene is not seen.
        TabClick(category, isInitialLoad: false);
        OnShow();
        TouchOn();
        Loading.HideFullOfScreen(CoverFade);
    }
}
