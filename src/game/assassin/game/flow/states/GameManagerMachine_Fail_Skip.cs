/*
 * Shows the skip panel and waits for a button. Skipping plays an advert, and only a grant counts
 * the level as passed, saves the profile and leads to the lobby. No thanks goes to the lobby
 * directly, and the upgrade, equipment and talent buttons share GotoTab. The kills are credited
 * through CreditKillsOnce, whose flag _Start resets.
 */
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Orvane.Core;

namespace Duskmere.Assassin;

/// <summary>A lost level that can be skipped for an advert, or left for a tab that makes the hero stronger.</summary>
public sealed class GameManagerMachine_Fail_Skip : GameManagerState
{
    /// <summary>
    /// An advert without a grant brings the buttons back, so several presses can follow one
    /// another. If the first skip press credits 12 kills, a later no thanks adds nothing.
    /// </summary>
    private bool _creditedKills;

    public override GameState StateKey => GameState.Fail_Skip;

    protected override void Listen()
    {
        On(UIManager.EventType.Touch_LevelSkip, OnTouch_LevelSkip);
        On(UIManager.EventType.Touch_LevelSkip_NoThanks, OnTouch_NoThanks);
        On(UIManager.EventType.Touch_fail_Upgrade, OnTouch_GotoUpgradeTab);
        On(UIManager.EventType.Touch_fail_Equipment, OnTouch_GotoEquipmentTab);
        On(UIManager.EventType.Touch_fail_Talent, OnTouch_GotoTalentTab);
    }

    protected override void _Start(GameState preStateKey, object? startParam)
    {
        _creditedKills = false;
        Panels.Interactable = true;
        Panels.ShowGameSkip();
    }

    private void OnTouch_LevelSkip()
    {
        AcceptTouch();
        // Credited before the advert, so the kills count whether or not it is granted.
        CreditKillsOnce();
        Begin(Co_LevelSkip());
    }

    private IEnumerable<Wait> Co_LevelSkip()
    {
        Run.IsInfection = false;
        var granted = false;
        yield return WatchAdvert(AdHelper.EPlacement_Reward.ingame_level_skip, answer => granted = answer);
        if (!granted)
        {
            Panels.Interactable = true;
            yield break;
        }
        // AddUserStage only changes the profile in memory, so the save has to follow it and come
        // before the lobby.
        GameManager.AddUserStage();
        User.Save();
        GotoLobby();
    }

    private void OnTouch_NoThanks()
    {
        AcceptTouch();
        CreditKillsOnce();
        GotoLobby();
    }

    private void CreditKillsOnce()
    {
        if (!_creditedKills)
            CreditKills(Stage.KillEnemyCount);
        _creditedKills = true;
    }

    private void OnTouch_GotoUpgradeTab() => GotoTab(TabMenuManager.EButtonCategory.TAP_UPGRADE);

    private void OnTouch_GotoEquipmentTab() => GotoTab(TabMenuManager.EButtonCategory.TAP_EQUIPSHOP);

    private void OnTouch_GotoTalentTab() => GotoTab(TabMenuManager.EButtonCategory.TAP_TALENT);

    private void GotoTab(TabMenuManager.EButtonCategory category)
    {
        AcceptTouch();
        Begin(Co_GotoSelectedTab(category));
    }

    private static IEnumerable<Wait> Co_GotoSelectedTab(TabMenuManager.EButtonCategory category)
    {
        yield return GameManager.CoverScreen();

        // The bar only exists after the first visit to the lobby.
        if (TabMenuManager.Instance is not { } tabs)
        {
            SceneController.LoadScene(ESceneType.MainLobby);
            yield break;
        }
        // With the bar present, the move is left to it and no scene is loaded here.
        tabs.TabClick(category, isInitialLoad: false);
        tabs.OnShow();
        AudioHelper.PlayBGM(AudioHelper.BGMType.Lobby);
    }
}
