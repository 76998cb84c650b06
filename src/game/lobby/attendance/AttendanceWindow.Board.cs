/*
 * Keeps the day buttons and the bottom row in step with the claim state. NextRewardIndex is the
 * shared cursor: InitRewardButtons sets it from the manager, UpdateRewardButtons moves it on by
 * one, and NextDay reads the button under it. SetBottomButtons shows the row for a state and, when
 * an ad is wanted, starts its loading; AfterLoadAD then unlocks what was held back.
 */
namespace Duskmere.Attendance;

public sealed partial class AttendanceWindow
{
    /// <summary>In seconds.</summary>
    private const float THX_NO_NEED_DELAY = 1;

    private Routine? _co_EnableNoNeedButton;

    /// <summary>The day that the next claim takes.</summary>
    public int NextRewardIndex { get; private set; }

    /// <summary>
    /// Null once the cursor has passed the last button, so the callers' null checks turn a finished
    /// board into a no-op.
    /// </summary>
    private AttendanceRewardButton? NextDay => _rewardButtons.ElementAtOrDefault(NextRewardIndex);

    /// <summary>Ticks the day that was just claimed, and offers what is left for today.</summary>
    public void UpdateRewardButtons(ERewardState newState, bool dontReadyAD)
    {
        // Must come before the increment, because NextDay follows the index. With index 2, button
        // 2 is ticked, the index becomes 3, and button 3 lights up only in GetOne.
        NextDay?.SetState(EButtonState.Rewarded);
        NextRewardIndex++;
        if (newState == ERewardState.GetOne)
            NextDay?.SetState(EButtonState.On);
        SetBottomButtons(newState, dontReadyAD);
    }

    public void AfterLoadAD()
    {
        _adBtn.Entity.Active = true;
        _adBtn_Gray.Entity.Active = false;
        NextDay?._ownButton.Interactable = true;
    }

    private void InitRewardButtons()
    {
        NextRewardIndex = Manager.RewardedDayIndex;
        foreach (var (index, button) in _rewardButtons.Index())
        {
            // Buttons beyond the length of the current reward list are hidden and left
            // uninitialised.
            button.Entity.Active = index < Manager.CurRewardList.Count;
            if (!button.Entity.Active)
                continue;
            button.Init(Manager.CurRewardList[index], dayNumber: index + 1);
            button.SetState(StateOfDay(index));
        }
    }

    /// <summary>
    /// With two days rewarded, days 0 and 1 are Rewarded and day 2 is On, or Wait if the state is
    /// GetTwo; later days are Wait.
    /// </summary>
    private EButtonState StateOfDay(int index) =>
        index < NextRewardIndex ? EButtonState.Rewarded
        : index == NextRewardIndex && Manager.State != ERewardState.GetTwo ? EButtonState.On
        : EButtonState.Wait;

    private void SetBottomButtons(ERewardState state, bool dontReadyAD)
    {
        // A delay left running from an earlier state would bring the no-need button back into a
        // row where it does not belong.
        StopRoutine(ref _co_EnableNoNeedButton);
        _noNeedBtn.Entity.Active = _adBtn.Entity.Active = false;
        _claimBtn.Entity.Active = state == ERewardState.GetNone;
        _adBtn_Gray.Entity.Active = state == ERewardState.GetOne;
        _closeBtn.Entity.Active = state == ERewardState.GetTwo;
        if (state != ERewardState.GetOne || dontReadyAD)
            return;
        // The day button leads to ShowAD in this state, so it stays locked until AfterLoadAD.
        // Locking comes before LoadAD so that it cannot undo an unlock.
        NextDay?._ownButton.Interactable = false;
        CountDelayForAdButton();
        Manager.LoadAD();
    }

    private void CountDelayForAdButton() => _co_EnableNoNeedButton ??= StartRoutine(CoEnableNoNeedButton());

    private IEnumerable<Wait> CoEnableNoNeedButton()
    {
        yield return Wait.Seconds(THX_NO_NEED_DELAY);
        _noNeedBtn.Entity.Active = true;
    }
}
