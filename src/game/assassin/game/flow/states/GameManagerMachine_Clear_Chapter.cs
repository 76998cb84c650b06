using Duskmere.Assassin.Level;
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Orvane.Core;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Assassin;

/// <summary>Pays a chapter's reward and leaves the main mode. Its parameter is the level just cleared.</summary>
public sealed class GameManagerMachine_Clear_Chapter : GameManagerState
{
    /// <summary>A chapter's reward paid with its last level's clear, which the panel has yet to show.</summary>
    private static (int Coins, int Stamina)? _unshown;

    private bool _touchedReward;

    public override GameState StateKey => GameState.Clear_Chapter;

    protected override void Listen() => On(UIManager.EventType.Touch_Collect_Chapter, OnTouch_ChapterRewardCollect);

    protected override void _Start(GameState preStateKey, object? startParam)
    {
        _touchedReward = false;
        if (startParam is int clearedLevel)
            Begin(Co_ClearChapter(clearedLevel));
        else
            Log.Warning("[GameManagerMachine_Clear_Chapter] startParam is null !");
    }

    private void OnTouch_ChapterRewardCollect() => (_touchedReward, Panels.Interactable) = (true, false);

    private IEnumerable<Wait> Co_ClearChapter(int clearedLevel)
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Chapter_Clear);
        Panels.Interactable = true;
        var chapter = GameSettings.Instance.GetBelongingChapter(clearedLevel);
        var info = GameSettings.Instance.GetChapterInfo(chapter);
        var (reward, restore) = (info?.RewardCount ?? 0, info?.RewardStamina_Full ?? false);
        Panels.ShowCompleteChater(chapter, reward, restore);
        yield return Wait.Until(() => _touchedReward);
        if (reward > 0 || restore)
        {
            Pay(clearedLevel);
            yield return Wait.Seconds(1);
        }
        yield return GameManager.CoverScreen();

        var cutscene = GameSettings.Instance.GetCutsceneName(clearedLevel, start: false);
        if (string.IsNullOrEmpty(cutscene) || UserData.Cutscene.IsShown(chapter, start: false))
        {
            SceneController.LoadScene(Run.FinishToShop ? ESceneType.EquipShop : ESceneType.MainLobby);
            yield break;
        }
        CutsceneUnit.GotoShopAtEndCutscene = Run.FinishToShop;
        SceneController.LoadScene(cutscene);
    }

    /// <summary>
    /// Pays the chapter's reward with the clear of its last level, before the profile records that level as done; the
    /// counters show it arriving only when the player collects it on the panel. The caller saves the profile.
    /// </summary>
    internal static void Credit(int clearedLevel)
    {
        var info = GameSettings.Instance.GetChapterInfo(GameSettings.Instance.GetBelongingChapter(clearedLevel));
        var (reward, restore) = (info?.RewardCount ?? 0, info?.RewardStamina_Full ?? false);
        if (reward <= 0 && !restore)
        {
            _unshown = null;
            return;
        }
        // Any reward fills the stamina; the flag only decides whether the panel says so.
        var gained = Math.Max(0, UserData.MaxStamina - UserData.Stamina);
        CoinHud.Withhold(reward);
        StaminaHUD.Withhold(gained);
        if (gained > 0)
            UserData.Stamina = UserData.MaxStamina;
        User.AddCoin(reward);
        _unshown = (reward, gained);
    }

    private void Pay(int clearedLevel)
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Get_Coin);
        Panels.PlayCollect_ChapterReward(0.5f);
        if (_unshown is null)
        {
            Credit(clearedLevel);
            User.Save();
        }
        var (coins, gained) = _unshown.GetValueOrDefault();
        _unshown = null;
        CoinHud.Release(coins);
        StaminaHUD.Release(gained);
        GetCurrency(CurrencyType.gem, Causes.ingame, Placement.chapter_end, coins);
        if (gained > 0)
            GetCurrency(CurrencyType.energy, Causes.ingame, Placement.chapter_end, gained);
    }
}
