/*
 * Draws one mission slot and forwards its clicks. Refresh takes a MissionInfo and decides what is
 * shown: the plain panel or the one with a bar, and the normal or the advert button. The row keeps
 * no mission itself, so PopupMission has to call Refresh after a change. The animation methods set
 * animator triggers; hiding also disables both buttons, until the next Refresh sets them again.
 */
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>One slot's row: what to do, how far the player is, and the button that pays.</summary>
public sealed class MissionListItem : BehaviourBase
{
    internal const string ANIM_SHOW = "Show";
    internal const string ANIM_HIDE = "Hide";
    internal const string ANIM_IDLE = "Idle";

    internal Animator _anim = null!;
    internal CanvasGroup _panelOne = null!;
    internal Label _panelOne_Desc = null!;
    internal CanvasGroup _panelMulti = null!;
    internal Label _panelMulti_Desc = null!;
    internal Image _panelMulti_Fill = null!;
    internal Label _panelMulti_Count = null!;

    internal Button _btnCollect = null!;
    internal CanvasGroup _btnCollect_Group = null!;
    internal ClipPlayer _btnCollect_Anim = null!;
    internal Image _btnCollect_Frame = null!;
    internal Label _btnCollect_Label = null!;
    internal Label _btnCollect_Reward = null!;

    internal Button _btnCollect_Ads = null!;
    internal CanvasGroup _btnCollect_Ads_Group = null!;
    internal Label _btnCollect_Ads_Label = null!;
    internal Label _btnCollect_Ads_Reward = null!;

    // The first of each pair is for a running mission, the second for a finished one.
    internal Sprite _sprite_Fill_1 = null!;
    internal Sprite _sprite_Fill_2 = null!;
    internal Sprite _sprite_Frame_1 = null!;
    internal Sprite _sprite_Frame_2 = null!;

    /// <summary>
    /// The button itself keeps the handlers; this event and the next only forward to it.
    /// </summary>
    public event Action? OnClickPrize
    {
        add => _btnCollect.Clicked += value;
        remove => _btnCollect.Clicked -= value;
    }

    public event Action? OnClickCollect_Ads
    {
        add => _btnCollect_Ads.Clicked += value;
        remove => _btnCollect_Ads.Clicked -= value;
    }

    /// <summary>
    /// Advert missions use this position too, though their click comes from the other button.
    /// </summary>
    public Vector3 CoinPivot => _btnCollect.Entity.Position;

    public void Init() => _btnCollect_Ads_Label.Text = LocaleKey.MISSION_ITEM_COLLECT.Locale();

    public void Refresh(MissionManager.MissionInfo info)
    {
        var isAdvert = info.Def?.MissionType == MissionType.Watch_Ad;
        // Without a mission both comparisons with null are false, so both panels and both buttons
        // are hidden. The old texts stay, unseen.
        Show(_panelOne, info.Def?.Condition <= 1);
        Show(_panelMulti, info.Def?.Condition > 1);
        // The advert button is clickable before the mission is complete, because the click is what
        // starts the advert.
        Show(_btnCollect_Ads_Group, isAdvert);
        Show(_btnCollect_Group, info.IsValid && !isAdvert);
        // Must follow Show, which has just overwritten the flag. A running mission's button stays
        // visible but can't be clicked.
        _btnCollect_Group.Interactable &= info.IsComplete;
        if (info.Def is not { } mission)
            return;

        _panelOne_Desc.Text = _panelMulti_Desc.Text = mission.Dsec_Locale ?? "";
        _panelMulti_Count.Text = $"{info.Value:0} / {mission.Condition:0}";
        _panelMulti_Fill.Sprite = info.IsComplete ? _sprite_Fill_2 : _sprite_Fill_1;
        // A value of 3 with a target of 5 fills 0.6 of the bar. The minimum of 1 avoids dividing
        // by a target of 0.
        _panelMulti_Fill.FillAmount = (float)info.Value / Math.Max(1, mission.Condition);
        _btnCollect_Reward.Text = _btnCollect_Ads_Reward.Text = $"<sprite=1>{mission.RewardCount:0}";
        DressCollectButton(info.IsComplete);
    }

    public void PlayAnim_Show() => _anim.SetTrigger(ANIM_SHOW);

    /// <summary>The slot holds its next mission already, so a second click on the leaving row must not reach it.</summary>
    public void PlayAnim_Hide()
    {
        _btnCollect_Group.Interactable = _btnCollect_Ads_Group.Interactable = false;
        _anim.SetTrigger(ANIM_HIDE);
    }

    public void PlayAnim_Idle() => _anim.SetTrigger(ANIM_IDLE);

    /// <summary>
    /// Alpha alone would leave an unseen button clickable, so input goes off with it. The two
    /// panels and the two buttons can thus be switched without deactivating their entities.
    /// </summary>
    private static void Show(CanvasGroup group, bool shown) =>
        (group.Alpha, group.Interactable, group.BlocksInput) = (shown ? 1 : 0, shown, shown);

    private void DressCollectButton(bool isComplete)
    {
        _btnCollect_Frame.Sprite = isComplete ? _sprite_Frame_2 : _sprite_Frame_1;
        _btnCollect_Label.Text = (isComplete ? LocaleKey.MISSION_ITEM_COLLECT : LocaleKey.MISSION_ITEM_PRIZE).Locale();
        if (isComplete)
        {
            _btnCollect_Anim.Play();
            return;
        }
        // Goes back to the clip's first pose, so a row that changes from a finished mission to a
        // running one doesn't keep a half-played one.
        _btnCollect_Anim.Sample(normalizedTime: 0);
        _btnCollect_Anim.Stop();
    }
}
