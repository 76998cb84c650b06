/*
 * Runs the key reward screen from the choice of the prize to the opening of the chests. OnStart
 * picks a costume, derives the priority from it, builds the draw and then fills both views, since
 * MidView needs the best prize. A click on a closed cell spends one key and takes the next reward
 * of the draw. At zero keys the bottom bar is told to offer a retry, and a rewarded advert refills
 * the keys.
 */
using Duskmere.Assassin;
using Duskmere.Common;
using Duskmere.Shop;
using Orvane.Statics;
using static Duskmere.Common.AudioHelper;
using static Orvane.Statics.KeyReward;

namespace Duskmere.KeyRewardScene.UI;

/// <summary>Nine chests and three keys, with up to two adverts for three keys more.</summary>
public sealed partial class KeyRewardView : Component
{
    internal const string SHOW_TRIGGER = "show";
    private const int _maxKeyCount = 3;

    internal MidView _midView = null!;
    internal BottomView _bottomView = null!;
    internal Label _infoText = null!;
    internal Animator _infoAnimator = null!;

    private KeyRewardDraw _draw = null!;
    private KeyRewardCostume? _rewardCostume;
    /// <summary>
    /// Counts the refills: First until an advert has been rewarded, Second after one, Third after
    /// two.
    /// </summary>
    private ERound _round;
    private bool _lockedButtons;
    private int _keysLeft = _maxKeyCount;
    private int _openedCount;

    public enum ERound
    {
        First = 0,
        Second = 1,
        Third = 2,
    }

    /// <summary>The <see cref="EPriorityType"/> of the last screen.</summary>
    public static int CurPriority { get; private set; }

    public void InfoShow(string message)
    {
        _infoText.Text = message;
        _infoAnimator.SetTrigger(SHOW_TRIGGER);
    }

    public void SelectCostume()
    {
        _rewardCostume = KeyRewardDraw.UnownedCostume();
        if (_rewardCostume is not null)
            Log.Info($"_rewardCostume is {_rewardCostume.id}");
    }

    protected override void OnStart()
    {
        SelectCostume();
        // A costume the player lacks goes first. Without one, the static CurPriority makes the
        // other two alternate between visits: StaminaBest is followed by CoinBest, and anything
        // else by StaminaBest.
        var priority =
            _rewardCostume is not null ? EPriorityType.CostumeBest
            : CurPriority == (int)EPriorityType.StaminaBest ? EPriorityType.CoinBest
            : EPriorityType.StaminaBest;
        (CurPriority, _draw) = ((int)priority, new(priority));

        _midView.Init(_draw.BestPrize, _rewardCostume, OnClickCell, OnClickInfo);
        _bottomView.Init(OnClickAdvert, OnClickCollect);
    }

    private void OnClickCell(ContentItemView cell)
    {
        if (_lockedButtons || cell.IsSelected || _keysLeft <= 0)
            return;

        HapticUtil.Haptic(HapticKind.SoftImpact);
        PlaySFX(AudioName.Get_Key);
        // The order of opening picks the reward, not the cell's place: the first chest opened gets
        // index 0. A null reward still costs a key and opens the cell, but adds no winnings.
        var reward = _draw[_openedCount++];
        if (reward is not null)
            _winnings.Add(reward);
        cell.RewardCostume = _rewardCostume;
        cell.InitKeyReward(reward);

        _bottomView.RefreshKeys(--_keysLeft);
        if (_keysLeft == 0)
            _bottomView.OnActiveRetry(_round);
    }

    private void OnClickAdvert()
    {
        if (!_lockedButtons)
            AdHelper.TryShowRewardedVideo(AdHelper.EPlacement_Reward.keyReward_get_keys, OnAdvertResult);
    }

    private void OnAdvertResult(bool rewarded)
    {
        PlaySFX(AudioName.Touch_Button);
        // The result arrives some time after the click, so the state is tested again; if keys are
        // left or collecting has begun, no keys are added.
        if (!rewarded || _keysLeft > 0 || _lockedButtons)
            return;

        _keysLeft = _maxKeyCount;
        _round++;
        _bottomView.Refresh(isRetry: true);
    }

    private void OnClickInfo()
    {
        if (_lockedButtons || _rewardCostume is null)
            return;

        if (CostumeManager.GetCostume(_rewardCostume.item_id).DescribeAbility() is { } message)
            InfoShow(message);
    }
}
