/*
 * Connects the mission rows to MissionManager; a row's position in _items is its slot index. A
 * click on either button of a row leads to OnClick_Reward, which first plays an advert if the
 * mission needs one, then completes the mission and starts the row's swap. MissionManager changes
 * the slot at once, while the row shows the old mission until its hide animation has had its time.
 */
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>Lists the player's missions, one row a slot, and pays those that are done.</summary>
public sealed class PopupMission : LobbyPopup<PopupMission>
{
    private const float SwapSeconds = 0.25f;

    internal Label _title = null!;
    internal List<MissionListItem> _items = [];
    internal CoinHud _coindHud = null!;
    internal Button _btnClose = null!;
    internal Label _btnClose_Text = null!;

    public static bool TryShow(Action? onHide)
    {
        var popup = Open(onHide, "[MissionList - Show] MissionList Origin is null !");
        popup?.RefreshAll(withoutIndex: -1, useAnim: true);
        return popup is not null;
    }

    public static void Hide()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        Close();
    }

    public void Refresh(int index, bool useAnim)
    {
        if (_items.ElementAtOrDefault(index) is not { } row)
            return;
        var info = MissionManager.GetMissionInfo(index);
        row.Refresh(info);
        // An empty slot goes to idle even without useAnim.
        if (useAnim || !info.IsValid)
            row.PlayAnim_Idle();
    }

    public void RefreshAll(int withoutIndex, bool useAnim)
    {
        for (var index = 0; index < _items.Count; index++)
        {
            if (index != withoutIndex)
                Refresh(index, useAnim);
        }
    }

    public void OnClick_Reward(int index)
    {
        if (_items.ElementAtOrDefault(index) is not { } row)
            return;
        // An unwatched advert mission goes to the advert first. WatchAd then calls this method
        // again with the value at 1, so the second pass goes on to the payment.
        if (MissionManager.GetMissionInfo(index) is { Def.MissionType: MissionType.Watch_Ad, Value: <= 0 })
        {
            WatchAd(index);
            return;
        }
        // Set before TryCompleteMission adds the coins, so the HUD already has this row's position
        // when the balance changes.
        _coindHud.SetSpreadCenter_WorldPosition_WithoutZ(row.CoinPivot);
        if (!MissionManager.TryCompleteMission(index, autoSave: true))
            return;
        AudioHelper.PlaySFX(AudioHelper.AudioName.Get_Coin);
        // Other rows may have moved on, as a Clear_Mission does with each completion. The clicked
        // row is left out because its slot already holds the next mission, which must not appear
        // before the old one has left.
        RefreshAll(withoutIndex: index, useAnim: false);
        StartRoutine(CoroutineChange(index));
    }

    public void WatchAd(int index)
    {
        Loading.ShowPartOfScreen(shownLoadingIcon: true);
        AdHelper.TryShowRewardedVideo(
            AdHelper.EPlacement_Reward.mission_watch_ad,
            watched =>
            {
                // Runs for both outcomes, so a failed or cancelled advert also takes the loading
                // cover away.
                Loading.HidePartOfScreen();
                if (!watched)
                    return;
                // Not saved here, since completing the mission in the next call saves the slots.
                MissionManager.TryAddMissionValue(MissionType.Watch_Ad, 1, autoSave: false);
                OnClick_Reward(index);
            }
        );
    }

    /// <summary>Swaps every row for a new mission, finished or not.</summary>
    public IEnumerable<Wait> CoroutineReroll()
    {
        _items.ForEach(item => item.PlayAnim_Hide());
        yield return Wait.Seconds(SwapSeconds);
        // Drawn only after the wait, unlike a single collect, where the slot changes before the
        // row leaves.
        MissionManager.Reroll();
        RefreshAll(withoutIndex: -1, useAnim: false);
        _items.ForEach(item => item.PlayAnim_Show());
    }

    protected override void OnCreateView()
    {
        _title.Text = LocaleKey.MISSION_TITLE.Locale();
        _btnClose_Text.Text = LocaleKey.MISSION_CLOSE.Locale();
        _btnClose.Clicked += Hide;
        foreach (var (index, item) in _items.Index())
        {
            item.Init();
            // The loop makes a fresh index for each pass, so each handler keeps its own row's
            // number.
            item.OnClickPrize += () => OnClick_Reward(index);
            item.OnClickCollect_Ads += () => OnClick_Reward(index);
        }
    }

    private IEnumerable<Wait> CoroutineChange(int index)
    {
        _items[index].PlayAnim_Hide();
        yield return Wait.Seconds(SwapSeconds);
        // Comes before the show animation: it writes the new mission into the row and sets the
        // buttons that PlayAnim_Hide disabled.
        Refresh(index, useAnim: false);
        _items[index].PlayAnim_Show();
    }
}
