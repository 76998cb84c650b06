/*
 * Decides by remote settings and by what the player owns whether a cleared level brings an item
 * offer. RecommendPopUpCheck asks GradeDueAt for a grade; with none it calls back at once,
 * otherwise it fills RecommendItemView.OpenParam and loads the offer's scene on top of the current
 * one. That scene then calls PickItem with the grade, so the item itself is chosen only after
 * loading.
 */
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Core;
using Orvane.Statics;
using static Orvane.Statics.RecommendItem;

namespace Duskmere.Lobby;

/// <summary>Decides after a cleared level whether to offer an item that the player lacks, and which.</summary>
public static class RecommendPopUpManager
{
    /// <summary>Opens the offer, which calls back when it closes, or calls back at once.</summary>
    public static void RecommendPopUpCheck(int level, Action? doneCallback)
    {
        if (GradeDueAt(level) is not { } grade)
        {
            doneCallback?.Invoke();
            return;
        }
        if (grade == EUnlockGrade.Onlevel9)
            AnalyticsHelper.Funnel_Tutorial(AnalyticsHelper.TutorialFunnelType.Shade01, Analytics.Custom_OutCome.Start);
        // Both must be set before the load, since the view reads them as it starts.
        RecommendItemView.OpenParam.Grade = grade;
        RecommendItemView.OpenParam.DoneCallback = doneCallback;
        Loading.ShowFullOfScreen(
            0.125f,
            () => SceneController.LoadScene(ESceneType.RecommendPopUp, SceneLoadMode.Additive)
        );
    }

    /// <summary>The grade's first unowned row, or else a random unowned premium one. Null when all are owned.</summary>
    public static RecommendItem? PickItem(EUnlockGrade grade)
    {
        // OverLevel30 skips this branch, so its rows are drawn at random and not in table order.
        if (grade != EUnlockGrade.OverLevel30 && Unowned(grade) is [var first, ..])
            return first;
        var premium = Unowned(EUnlockGrade.OverLevel30);
        return premium.Count == 0 ? null : premium[Rng.Range(0, premium.Count)];
    }

    private static EUnlockGrade? GradeDueAt(int level)
    {
        var levels = RemoteConfigUtil.GetIntList(RemoteConfig.RECOMMEND_POPUP_APPEAR_NORMAL_LEVEL);
        if (levels.Count == 0 || GameSettings.Instance.IsChapterEndLevel(level))
            return null;
        // Premium rows are the fallback for every grade, so once all of them are owned no offer
        // comes at any level.
        if (Unowned(EUnlockGrade.OverLevel30).Count == 0)
            return null;
        var premiumStart = RemoteConfigUtil.GetInt(RemoteConfig.RECOMMEND_POPUP_APPEAR_PREMIUM_START_LEVEL);
        // From this level on the list of normal levels is no longer looked at.
        if (level >= premiumStart)
            return DrawsPremium(level - premiumStart) ? EUnlockGrade.OverLevel30 : null;
        // The position in the list is the grade's number: with levels 3, 6 and 9, level 6 has
        // index 1 and gives the grade of value 1.
        return levels.Contains(level) ? (EUnlockGrade)levels.IndexOf(level) : null;
    }

    private static bool DrawsPremium(int levelsSinceStart)
    {
        // With a start at 30 and an interval of 5, levels 30, 35 and 40 get as far as the random
        // draw. An interval of 0 turns premium offers off, and is tested first because the
        // remainder would otherwise divide by zero.
        var interval = RemoteConfigUtil.GetInt(RemoteConfig.RECOMMEND_POPUP_APPEAR_INTERVAL);
        return interval > 0
            && levelsSinceStart % interval == 0
            && Rng.Range(0, 101) <= RemoteConfigUtil.GetInt(RemoteConfig.RECOMMEND_POPUP_GET_RATE);
    }

    private static List<RecommendItem> Unowned(EUnlockGrade grade) =>
        [.. (GetItemList(grade) ?? []).Where(row => !EquipShop.PurchaseManager.Instance.HasItem(row.id))];
}
