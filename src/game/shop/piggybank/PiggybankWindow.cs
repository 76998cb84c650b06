/*
 * Runs the piggy bank dialog from opening to destruction, with the open window kept in a static
 * field. TryShow reuses or clones the window, stores the caller's callback and calls Open, which
 * registers the window with the bank and fills in texts, bar, pig and purchase button from it.
 * Presses reach OnButtonEvent, which either starts Hide or hands the purchase to the bank. Hide
 * calls the callback and destroys the window, so a shown window has to end there.
 */
using Duskmere.Common;
using Orvane.BuildTools;
using Orvane.Statics;
using static Duskmere.Common.AudioHelper;

namespace Duskmere.Shop;

/// <summary>Shows how full the piggy bank is, and sells it.</summary>
public sealed class PiggybankWindow : PiggybankWindow_Base
{
    internal const string OpenTrigger = "Open_noFade";
    internal const string CloseTrigger = "Close_noFade";
    private const float HIDE_ANIMATION_TIME = 0.3334f;

    private static PiggybankWindow? _instance;

    internal Canvas _canvas = null!;
    internal Piggybank_Progress _progress = null!;
    internal Animator _animator = null!;
    internal CoinHud _coinHud = null!;
    internal Animator _pigAnimator = null!;
    internal Camera _pigCamera = null!;
    internal Texture _pigTexture = null!;
    internal Sprite _enabledSprite = null!;
    internal Sprite _disabledSprite = null!;

    private Action? _onHide;

    public bool LockBtn { get; set; }

    private static PiggybankManager Bank => PiggybankManager.Instance;

    /// <param name="onHide">Called in every case, also when the window does not open.</param>
    public static bool TryShow(Action? onHide)
    {
        if (Bank.IsPurchased)
        {
            onHide?.Invoke();
            return false;
        }

        _instance = _instance.IfAlive() ?? Resources.Load<PiggybankWindow>(nameof(PiggybankWindow))?.Clone();
        if (_instance is null)
        {
            onHide?.Invoke();
            Log.Warning("[Piggybank - Show] PiggybankWindow Origin is null !");
            return false;
        }

        _instance._onHide = onHide;
        _instance.Open();
        return true;
    }

    public void ShowPig(string stateName) => _pigAnimator.SetTrigger(stateName);

    /// <summary>Takes the dialog away, so that the jewels are seen flying from the lobby's pig.</summary>
    public void PlayPayout(Vector3 from)
    {
        _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(from);
        // Only plays the closing animation: the callback stays pending and the window alive until
        // Hide runs.
        _animator.SetTrigger(CloseTrigger);
        ShowPig(nameof(PiggyState.Break));
    }

    /// <summary>
    /// Being an iterator, it does nothing until a routine runs it. Without effects it skips the
    /// sound, the trigger and the wait, which suits a dialog that PlayPayout has already closed.
    /// </summary>
    public IEnumerable<Wait> Hide(bool useFX)
    {
        LockBtn = true;
        if (useFX)
        {
            PlaySFX(AudioName.Touch_Button);
            _animator.SetTrigger(CloseTrigger);
            yield return Wait.Seconds(HIDE_ANIMATION_TIME);
        }

        (var onHide, _onHide, _instance) = (_onHide, null, null);
        // The fields are emptied first, so a callback that calls TryShow gets a new window and not
        // this one, which is about to be destroyed.
        onHide?.Invoke();
        (_canvas.Camera, _pigCamera.Target, _pigCamera.Enabled) = (null, null, false);
        TF_Img_Piggybank.Active = false;
        yield return Wait.Frame;
        Entity.Destroy();
    }

    public override void OnButtonEvent(Button button)
    {
        if (LockBtn)
            return;

        // Covers both branches, so a second press is ignored while closing or paying. This class
        // never sets the lock back to false.
        LockBtn = true;
        if (button == BTN_X)
            StartRoutine(Hide(useFX: true));
        else
            Bank.Purchase();
    }

    protected override void OnFrame()
    {
        if (BuildSetting.IS_DEV)
            ShowTestButtons();
    }

    private void Open()
    {
        (_canvas.Camera, _pigCamera.Target) = (Camera.Main, _pigTexture);
        Bank.HaveToPopup = false;
        Bank.Window = this;
        _animator.SetTrigger(OpenTrigger);

        TMP_Title.Text = LocaleKey.PIGGYBANK_TITLE.Locale();
        TMP_Coin.Display(Bank.StackedCoin);
        CLS_Bottom.TMP_Desc.Text = LocaleKey.PIGGYBANK_DESC.Locale(Bank.MaxCoin);
        _progress.TMP_CheckPoint_First.Display(Bank.Count_First_CheckPos);
        _progress.TMP_CheckPoint_Second.Display(Bank.Count_Second_CheckPos);
        _progress.SetProgress(Bank.Progress, Bank.Ratio_First_CheckPos, Bank.Ratio_Second_CheckPos);
        ShowPig(Bank.Pig_Anim_Name);

        // Selling starts at the first checkpoint, inclusive: with a ratio of 0.5, a progress of
        // 0.5 enables the button and 0.49 does not.
        var (purchase, isOnSale) = (CLS_Bottom.CLS_PurchaseBtn, Bank.Progress >= Bank.Ratio_First_CheckPos);
        purchase.TMP_PriceTxt.Text = Bank.Price;
        purchase.BTN_Purchase.Interactable = isOnSale;
        purchase.IMG_BtnImg.Sprite = isOnSale ? _enabledSprite : _disabledSprite;
        purchase.AMT_PurchaseBtn.SetTrigger(isOnSale ? "Activate" : "Inactivate");
    }

    private void ShowTestButtons()
    {
        // On a screen 1000 wide the font is 50 and a button 350 by 70, so the left column sits at
        // 0, 70 and 140 and the right button at 650.
        var font = (int)Screen.Width / 20;
        var (width, height) = (7 * font, font + 20);
        if (IsClicked("저장정보확인", 0, 0))
            Bank.Print();
        if (IsClicked("스테이지 한 판 누적", 0, height))
            Bank.TryStackCoin(out _);
        if (IsClicked("저장정보 초기화", 0, 2 * height))
            Bank.Reset();
        if (IsClicked("Open/Close", Screen.Width - width, 0))
            OnButtonEvent(BTN_X);

        bool IsClicked(string label, float x, float y) => DebugButtons.Show(new(x, y, width, height), label, font);
    }
}
