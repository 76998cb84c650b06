/*
 * Greets the player on a lobby visit with a fixed series of steps in one coroutine,
 * CoroutineEntry. Showing and Finishing turn a popup's callback into a wait, so each step starts
 * only when the one before it has closed. Tabs that are due, or leaving through the attendance
 * window, end the run early, and the steps after them are left out on that visit. A full run
 * restores the lobby UI, then guides to the start button and settles the minigame button. Stages
 * and flags come from OnBoardingManager.
 */
using Duskmere.Attendance;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.LevelUpPKG;
using Duskmere.Minigame;
using Duskmere.Shop;
using Orvane.Core;
using static Duskmere.Lobby.LobbyUIMain;
using static Duskmere.Lobby.OnBoardingManager;
using static Duskmere.Lobby.TabMenuManager;

namespace Duskmere.Lobby;

// What greets the player on each visit, one popup after the other.
public sealed partial class LobbyManager
{
    /// <summary>
    /// Static, so it outlives a single lobby. A visit that ends with tab announcements leaves it
    /// true, and the offline reward then gets its turn on a later visit.
    /// </summary>
    private static bool _isFirstEntry = true;

    /// <summary>Waits for the popup to call back, unless it could not be shown.</summary>
    private static Wait Showing(Func<Action, bool> tryShow)
    {
        // Set before tryShow runs, so a popup that calls back while still inside tryShow ends the
        // wait too.
        var isWait = true;
        var shown = tryShow(() => isWait = false);
        return Wait.Until(() => !shown || !isWait);
    }

    /// <summary>
    /// For starters that report no result. They count as shown, so one that never calls onDone
    /// would hold up the entry for good.
    /// </summary>
    private static Wait Finishing(Action<Action> start) =>
        Showing(onDone =>
        {
            start(onDone);
            return true;
        });

    /// <summary>
    /// Every tab that is due, in the order in which they are announced. Each is due apart from the others, and the
    /// upgrades only at their very level, so one left for the next visit could be missed for good.
    /// </summary>
    private static List<EButtonCategory> CheckTabMenuOpen()
    {
        // With open levels 4, 6 and 11 and no flag set, stage 11 gives all three tabs, while stage
        // 12 gives only talent and equip shop.
        var due = new List<EButtonCategory>();
        if (User.Stage >= TalentOpenLevel && !isTalentOpen)
            due.Add(EButtonCategory.TAP_TALENT);
        if (User.Stage >= EquipshopOpenLevel && !isEquipShopOpen)
            due.Add(EButtonCategory.TAP_EQUIPSHOP);
        if (User.Stage == UpgradeOpenLevel && !isUpgradeOpen)
            due.Add(EButtonCategory.TAP_UPGRADE);
        return due;
    }

    /// <summary>One announcement after another over the lobby; the last leads to its tab.</summary>
    private static IEnumerable<Wait> AnnounceTabs(TabMenuManager? bar, List<EButtonCategory> tabs)
    {
        if (bar is null)
            yield break;
        // Slicing off the last tab needs a list that is not empty, which the caller's pattern
        // makes sure of. For talent and equip shop, the talent announcement is waited for and the
        // equip shop one is not.
        foreach (var tab in tabs[..^1])
            yield return Finishing(onClosed => bar.OnButtonOpen(tab, onClosed));
        bar.OnButtonOpen(tabs[^1]);
    }

    private static IEnumerable<Wait> PopupsAfterLevel()
    {
        // Read before TryLevelUpStamina, so that the popup gets the old maximum beside the new
        // one.
        var previous = UserData.MaxStamina;
        if (StaminaManager.TryLevelUpStamina())
            yield return Showing(onHide => PopupStaminaLevelUp.TryShow(previous, UserData.MaxStamina, onHide));
        if (MissionManager.IsReachOnboardingLevel && MissionManager.HasCompleteMissionCount(includeAd: false) > 0)
            yield return Showing(ShowCompletedMissions);
    }

    private static bool ShowCompletedMissions(Action onHide)
    {
        var shown = PopupMission.TryShow(onHide);
        // The funnel event is sent only for a popup that did appear.
        if (shown)
            AnalyticsHelper.Funnel_FirstMission();
        return shown;
    }

    private IEnumerable<Wait> CoroutineEntry()
    {
        // The bar stays hidden during the popups, so the early exit after attendance has to show
        // it again itself.
        Tabs?.OnHide();
        if (PopupRecommendProduct.HaveToPopup)
            yield return Showing(onHide => PopupRecommendProduct.TryShow(onHide, -1));
        // Placed ahead of the tab check, so that the pig stands in the lobby even on a visit that
        // ends with announcements.
        if (!ShopManager.ForInspection && PiggybankManager.Instance.HaveToCreateLobbyBtn)
            ShowPiggyButton();
        if (CheckTabMenuOpen() is [_, ..] tabs)
        {
            yield return Wait.For(AnnounceTabs(Tabs, tabs));
            yield break;
        }
        if (_isFirstEntry && OfflineRewardManager.Instance.HasOpenOfflineReward())
            yield return Showing(OfflineRewardManager.Instance.TryShowOfflineReward);
        _isFirstEntry = false;

        var isLeaveScene = false;
        // The second callback is for leaving the lobby. Combined delegates run in order, so the
        // flag is set before onHide ends the wait, and the check below sees it.
        if (AttendanceManager.Instance.HaveToPopup())
            yield return Showing(onHide => AttendanceWindow.TryShow(onHide, (() => isLeaveScene = true) + onHide));
        if (isLeaveScene)
        {
            Tabs?.OnShow();
            yield break;
        }
        if (PiggybankManager.Instance.HaveToPopup)
            yield return Showing(PiggybankWindow.TryShow);
        if (SceneController.CheckEntriedAssassin())
            yield return Wait.For(PopupsAfterLevel());
        yield return Wait.For(CheckLevelUpPKGOpen());
        RestoreLobbyUI();
        GuideToStartButton();
        CheckMinigameButtonOpen();
    }

    private IEnumerable<Wait> CheckLevelUpPKGOpen()
    {
        // Once the package is open, later visits skip all of this; while it is not offered the
        // flag stays false and each full visit checks again.
        if (LevelUpPKGManager.isOpen)
            yield break;
        var offered = LevelUpPKGManager.isOpen = !ShopManager.ForInspection && User.Stage >= LevelUpPKGOpenLevel;
        var button = _uiMain.LevelUpPKGBTNCanvasGroup;
        (button.Alpha, button.BlocksInput) = (offered ? 1 : 0, offered);
        // With an open level of 18, stage 18 goes on to the popup and the button's introduction,
        // while a player first seen here at stage 20 just gets the button.
        if (!offered || User.Stage > LevelUpPKGOpenLevel)
            yield break;
        yield return Finishing(ShowLevelUpPKG);
        // The lobby UI must be back before the step that points at one of its buttons; the entry
        // restores it for the other cases.
        RestoreLobbyUI();
        yield return Finishing(onDone => _uiMain.OnboardingStep_Button(LobbyButton.LevelUpPKG, onDone));
    }

    private void GuideToStartButton()
    {
        // With levels 2 and 3, stages up to 2 get the forced guide, stage 3 the soft one, and
        // stage 4 onwards none.
        if (User.Stage <= Start_forced_guide_level)
            _uiMain.OnboardingStep_Button(LobbyButton.StartForced);
        else if (User.Stage == Start_guide_level)
            _uiMain.OnboardingStep_Button(LobbyButton.StartGuide);
    }

    private void CheckMinigameButtonOpen()
    {
        var minigame = MinigameManager.Instance;
        var experience = minigame.OnboardingExperience;
        // Covers players away from the onboarding level and those at it whose introduction is
        // over: they get the plain button, or nothing while the level is not reached.
        if (!minigame.IsAtOnboardingLevel || experience == OnboardingExperience.ShowButton)
        {
            if (minigame.IsAtOnboardingLevel || minigame.IsReachOnboardingLevel)
                ShowMinigameButton();
        }
        else if (experience == OnboardingExperience.None && isForcedMinigamePlay)
        {
            // The forced play replaces the button's introduction on this visit. Progress is raised
            // once, so that this branch is not taken again.
            LoadMinigameStartScene();
            minigame.UpgradeOnboardingProgress();
        }
        else if (experience is OnboardingExperience.None or OnboardingExperience.ShowMinigameScene)
        {
            ShowMinigameButton();
            _uiMain.OnboardingStep_Button(LobbyButton.Minigame);
            // A player at None still has the minigame scene's step ahead and skips it here, so
            // progress is raised once more than for ShowMinigameScene.
            if (experience == OnboardingExperience.None)
                minigame.UpgradeOnboardingProgress();
            minigame.UpgradeOnboardingProgress();
        }
    }

    private void ShowPiggyButton()
    {
        // Without a pig the references below keep their former values.
        if (Place<PiggyBtn>(_bgModel?.PiggyAlign, "[PiggyButton - Show] PiggyBtn Origin is null !") is not { } pig)
            return;
        _uiMain.BTN_Piggybank = pig.OwnBtn;
        PiggybankManager.Instance.PiggyBtn = pig;
        PiggybankManager.Instance.SetPiggyBtnAnimation();
    }

    /// <summary>
    /// When the button cannot be placed, BTN_Minigame is set to null.
    /// </summary>
    private void ShowMinigameButton() =>
        _uiMain.BTN_Minigame = Place<MinigameBtn>(
            _bgModel?.JoypadAlign,
            "[MinigameButton - Show] MinigameButton Origin is null !"
        )?.OwnBtn;

    /// <summary>
    /// Clones the button template under the main UI and hands it the anchor's position with the
    /// camera that looks at the background. Gives null, with a warning in the log, when the
    /// background or the template is missing.
    /// </summary>
    private T? Place<T>(Entity? anchor, string missingTemplate)
        where T : ButtonSpace
    {
        if (anchor is null || _bgModel is null)
        {
            Log.Warning($"[LobbyManager] {typeof(T).Name} has no background to stand in.");
            return null;
        }
        // The resource is found by the class name, so renaming a button class means renaming its
        // template as well.
        var button = Resources.Load<T>(typeof(T).Name)?.Clone(_uiMain.Entity);
        if (button is null)
            Log.Warning(missingTemplate);
        button?.Init(anchor.Position, _bgModel.ModelCamera);
        return button;
    }
}
