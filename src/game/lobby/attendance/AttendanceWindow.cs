/*
 * Opens the one attendance window, passes clicks to the manager and closes the window again.
 * TryShow reuses a living instance or creates one, stores the callbacks and runs Open, which
 * attaches the window to the manager before it draws the board. Claim clicks all end in
 * RewardButtonClick, where the manager's state decides between an ad and a direct reward. Hide
 * locks input, detaches the window and calls exactly one of the two kinds of callback.
 */
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.BuildTools;
using Orvane.Statics;

namespace Duskmere.Attendance;

/// <summary>Shows the daily board and takes the claims.</summary>
public sealed partial class AttendanceWindow : Component
{
    internal const string OpenTrigger = "Open";
    internal const string CloseTrigger = "Close";
    /// <summary>
    /// How long the entity outlives Hide, which leaves time for the closing animation.
    /// </summary>
    private const float ClosingSeconds = 0.4f;

    private static AttendanceWindow? _instance;

    internal CanvasGroup _group = null!;
    internal AttendanceRewardButton[] _rewardButtons = [];
    internal AttendanceTextLocaler _localer = null!;
    internal Button _claimBtn = null!;
    internal Button _adBtn = null!;
    internal Button _adBtn_Gray = null!;
    internal Button _noNeedBtn = null!;
    internal Button _closeBtn = null!;
    internal Button _xBtn = null!;
    internal Animator _targetAnimator = null!;
    internal CoinHud _coinHud = null!;
    internal StaminaHUD _staminaHud = null!;

    private Action? _onHide;
    private Action? _onLeaveMainScene;

    /// <summary>Set while the window closes.</summary>
    private bool _lockInput;

    private static AttendanceManager Manager => AttendanceManager.Instance;

    /// <param name="onHide">Also called, at once, when the window cannot open.</param>
    /// <param name="onLeaveScene">Called instead when a claim leads on to the equipment shop.</param>
    public static bool TryShow(Action? onHide, Action? onLeaveScene)
    {
        // The level is tested first, so nothing is loaded for a player who has not reached it.
        if (!Manager.IsReachOnboardingLevel || (_instance = _instance.IfAlive() ?? Create()) is not { } window)
        {
            onHide?.Invoke();
            return false;
        }
        // Hide callbacks add up when an open window is shown again, while the leave callback is
        // replaced.
        window._onHide += onHide;
        window._onLeaveMainScene = onLeaveScene;
        window.Open();
        return true;
    }

    /// <summary>
    /// Shared by the claim button, the ad button and the day buttons. It is not told which one was
    /// pressed; only the manager's state counts.
    /// </summary>
    public void RewardButtonClick()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        if (_lockInput)
            return;
        if (Manager.State == ERewardState.GetOne)
            Manager.ShowAD();
        else
            Manager.GetReward();
    }

    public static void NoRewardButtonClick() => ToastMessage.Show(LocaleKey.ATTENDANCE_NO_REWARD_AD.Locale());

    public void Hide(bool hasFX, bool haveToLeaveScene)
    {
        if (_lockInput)
            return;
        // Set before anything else, so a second call during the closing time returns early and the
        // callbacks run once.
        _lockInput = true;
        if (hasFX)
        {
            AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
            _targetAnimator.SetTrigger(CloseTrigger);
        }
        StopRoutine(ref _co_EnableNoNeedButton);
        Manager.DetachWindow();
        // Cleared before the callback and the delayed destruction, so a TryShow in that time
        // builds a new window instead of reusing the closing one.
        _instance = null;
        Entity.Destroy(ClosingSeconds);
        (haveToLeaveScene ? _onLeaveMainScene : _onHide)?.Invoke();
    }

    protected override void OnCreate()
    {
        foreach (var button in (Button[])[_claimBtn, _adBtn, .. _rewardButtons.Select(day => day._ownButton)])
            button.Clicked += RewardButtonClick;
        foreach (var button in (Button[])[_closeBtn, _xBtn, _noNeedBtn])
            button.Clicked += () => Hide(hasFX: true, haveToLeaveScene: false);
        _adBtn_Gray.Clicked += NoRewardButtonClick;
    }

    protected override void OnFrame()
    {
        // Alpha 1 is what Open sets, so the development buttons wait for an opened window.
        if (!BuildSetting.IS_DEV || _group.Alpha != 1)
            return;
        if (DevelopmentButton(row: 1, "하루경과"))
            Manager.OneDayPass();
        if (DevelopmentButton(row: 2, "저장정보 초기화"))
            Manager.Reset();
    }

    /// <summary>
    /// Sizes follow the screen width: at 1000 the font is 50 and a button is 350 by 70, so row 2
    /// starts at 140.
    /// </summary>
    private static bool DevelopmentButton(int row, string text)
    {
        const float FontSize = Screen.Width / 20f;
        const float Height = FontSize + 20;
        return DebugButtons.Show(new(0, row * Height, 7 * FontSize, Height), text, FontSize);
    }

    private static AttendanceWindow? Create()
    {
        var window = Resources.Load<AttendanceWindow>(nameof(AttendanceWindow))?.Clone();
        if (window is null)
            Log.Warning("[Attendance - Show] AttendanceWindow Origin is null !");
        // The window must survive scene changes; only Hide destroys it here.
        window?.Entity.KeepAcrossScenes();
        return window;
    }

    private void Open()
    {
        Manager.AttachWindow(this);
        // Has to precede SetBottomButtons, which may lock the NextDay button: the index must be
        // set by then, and a later SetState could overwrite the lock.
        InitRewardButtons();
        SetBottomButtons(Manager.State, dontReadyAD: false);
        _localer.Init();
        _group.Alpha = 1;
        _targetAnimator.SetTrigger(OpenTrigger);
    }
}
