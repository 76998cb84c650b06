/*
 * Shows the remaining keys and swaps them for buttons once a round is over. RefreshKeys draws the
 * count, OnActiveRetry hides the keys and offers the choices for that round, and Refresh with
 * isRetry hides the buttons again and plays the refill. Clicks go to the handlers given to Init.
 */
using Orvane.Statics;
using static Duskmere.Common.AudioHelper;

namespace Duskmere.KeyRewardScene.UI;

/// <summary>The keys in hand, and the buttons that take their place when they are spent.</summary>
public sealed class BottomView : BottomView_Base
{
    internal const string RefillTrigger = "IsRetry";
    private const float SecondsPerKey = 0.3f;
    private const float SecondsAfterRefill = 0.2f;

    internal MidView _midView = null!;

    private Action? _onClickAdvert;
    private Action<Button>? _onClickCollect;

    public void Init(Action onClickAdvert, Action<Button> onClickCollect)
    {
        (_onClickAdvert, _onClickCollect) = (onClickAdvert, onClickCollect);
        TMP_GET.Text = LocaleKey.KEYREWARD_GET.Locale();
        TMP_NoThanks.Text = LocaleKey.ASSASSIN_FAIL_NO_THANKS.Locale();
        TMP_GETAll.Text = LocaleKey.MISSION_GET_ALL.Locale();
        RefreshKeys(LIST_CLS_Keys.Count);
        Refresh(isRetry: false);
    }

    public void Refresh(bool isRetry)
    {
        BTN_AD_GetKeys.Entity.Active = BTN_NoThanks.Entity.Active = BTN_Collect.Entity.Active = false;
        if (isRetry)
            StartRoutine(Refill());
    }

    /// <summary>
    /// Slots light from the left of the list: with three slots and one key left, slot 0 is active
    /// and slots 1 and 2 are inactive.
    /// </summary>
    public void RefreshKeys(int keysLeft)
    {
        foreach (var (index, slot) in LIST_CLS_Keys.Index())
            (slot.GO_Key_Active.Active, slot.GO_Key_InActive.Active) = (index < keysLeft, index >= keysLeft);
    }

    public void OnActiveRetry(KeyRewardView.ERound round)
    {
        foreach (var slot in LIST_CLS_Keys)
            slot.GO_Key_Active.Active = slot.GO_Key_InActive.Active = false;
        // The third round offers only the collect button; the others offer the advert and the
        // refusal.
        BTN_Collect.Entity.Active = round == KeyRewardView.ERound.Third;
        BTN_AD_GetKeys.Entity.Active = BTN_NoThanks.Entity.Active = !BTN_Collect.Entity.Active;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_AD_GetKeys)
            _onClickAdvert?.Invoke();
        else
            _onClickCollect?.Invoke(button);
    }

    /// <summary>
    /// The middle view is switched off first and back on only after the last wait. Three keys take
    /// 3 × 0.3 + 0.2 = 1.1 seconds.
    /// </summary>
    private IEnumerable<Wait> Refill()
    {
        _midView.ContentBTNActive(false);
        foreach (var slot in LIST_CLS_Keys)
        {
            (slot.GO_Key_Active.Active, slot.GO_Key_InActive.Active) = (true, false);
            slot.GO_Self.Require<Animator>().SetTrigger(RefillTrigger);
            PlaySFX(AudioName.Key_create);
            yield return Wait.Seconds(SecondsPerKey);
        }
        yield return Wait.Seconds(SecondsAfterRefill);
        _midView.ContentBTNActive(true);
    }
}
