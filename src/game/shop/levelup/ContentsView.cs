/*
 * Shows one rung of the ladder and passes claim clicks to its owner. Refresh works out the state
 * anew from the purchase records and User.Stage, so it has to be called after either changes; only
 * the row and the callback are kept here.
 */
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.LevelUpPKG.UI;

/// <summary>One rung of the ladder.</summary>
public sealed class ContentsView : ContentsView_Base
{
    internal Slider _slider = null!;

    private Action<ContentsView>? _onClickClaim;

    private enum State
    {
        Locked,
        InProgress,
        Claimable,
        Claimed,
    }

    public LevelUpPackageItem? Row { get; private set; }
    public Button Btn_GET => BTN_GET;

    public void Init(LevelUpPackageItem row, Action<ContentsView> onClickClaim)
    {
        (Row, _onClickClaim) = (row, onClickClaim);
        Refresh();
    }

    public void Refresh()
    {
        if (Row is null)
            return;

        TMP_REWARD_VALUE.Display(Row.reward_value);
        TMP_GET.Text = LocaleKey.LEVELUPPKG_GET.Locale();
        TMP_REACH.Text = LocaleKey.LEVELUPPKG_REACH_LEVEL.Locale(Row.allow_level);
        TMP_CUR_LV.Display(User.Stage);
        TMP_MAX_LV.Display(Row.allow_level);
        // Max prevents a division by zero when allow_level is 0. Stage 5 of level 20 gives 0.25,
        // and a stage past the level gives more than 1.
        _slider.Value = (float)User.Stage / Math.Max(1, Row.allow_level);

        var state = StateOf(Row);
        // The button is also visible while locked, but can be pressed only when claimable.
        BTN_GET.Entity.Active = state is State.Locked or State.Claimable;
        BTN_GET.Interactable = GO_Unlocked.Active = state == State.Claimable;
        GO_Locked.Active = state == State.Locked;
        GO_Progress.Active = state == State.InProgress;
        GO_Achive.Active = IMG_achieved.Entity.Active = state == State.Claimed;
    }

    public override void OnButtonEvent(Button button) => _onClickClaim?.Invoke(this);

    /// <summary>
    /// The order of the tests decides: without the package a rung is Locked at whatever stage, and
    /// the claim record is looked at only once the stage is reached.
    /// </summary>
    private static State StateOf(LevelUpPackageItem rung) =>
        !PurchaseManager.Instance.HasPKGItem ? State.Locked
        : User.Stage < rung.allow_level ? State.InProgress
        : PurchaseManager.Instance.HasItem(rung.id) ? State.Claimed
        : State.Claimable;
}
