/*
 * Keeps a bank of coins that grows with cleared levels and is sold as one product. The single
 * instance reads its level count from Prefs, its rate and checkpoints from the remote config and
 * its purchase state from the shop. TryStackCoin raises and saves the count, Update_Progress
 * derives coins, ratio and state from it, and the button and window are then redrawn. Only levels
 * are stored, not coins, so a changed rate revalues the whole stack at the next start.
 */
using System.Globalization;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>The names are the triggers of the pig's animations.</summary>
public enum PiggyState
{
    Idle = 0,
    Mid = 1,
    Full = 2,
    Break = 3,
}

/// <summary>How often the window has opened by itself.</summary>
public enum PopupExperience
{
    None = 0,
    One = 1,
    Two = 2,
}

/// <summary>A one-time offer that gains coins with every cleared level, and pays them all out when it is bought.</summary>
public sealed partial class PiggybankManager
{
    private const string StackedKey = "piggy_stacked_stage";
    private const string ExperienceKey = "piggy_popup_experience";
    private const string PopupKey = "piggy_have_to_popup";

    private bool _isInit;
    private int _stackedStage;
    private int _coinPerStage;
    private int _onBoardingLevel = -1;
    private int _productId = -1;
    private PiggyState _state;

    private PiggybankManager() => Init();

    public static PiggybankManager Instance => field ??= new();

    public PiggybankWindow? Window { private get; set; }

    public PiggyBtn? PiggyBtn { get; set; }

    public bool IsPurchased { get; private set; }

    public bool IsReachOnboardingLevel => User.Stage >= _onBoardingLevel;

    public bool HaveToCreateLobbyBtn => !IsPurchased && IsReachOnboardingLevel;

    /// <summary>From this many coins on the bank can be bought.</summary>
    public int Count_First_CheckPos { get; private set; }

    public int Count_Second_CheckPos { get; private set; }

    public int MaxCoin => Count_Second_CheckPos;

    /// <summary>The last level may take this past <see cref="MaxCoin"/>.</summary>
    public int StackedCoin { get; private set; }

    public float Progress { get; private set; }

    public float Ratio_First_CheckPos => RatioOf(Count_First_CheckPos);

    public float Ratio_Second_CheckPos => RatioOf(Count_Second_CheckPos);

    public string Pig_Anim_Name => _state.ToString();

    /// <summary>The window is due to open by itself. Clearing this counts as having seen it.</summary>
    public bool HaveToPopup
    {
        get => Prefs.GetBool(PopupKey);
        set
        {
            // Without this test, clearing a flag that is already clear would count as another
            // viewing and raise Popup_Experience again.
            if (value == HaveToPopup)
                return;
            Prefs.SetBool(PopupKey, value);
            if (!value)
                Popup_Experience++;
        }
    }

    public PopupExperience Popup_Experience
    {
        get => (PopupExperience)Prefs.GetInt(ExperienceKey);
        set => Prefs.SetInt(ExperienceKey, (int)value);
    }

    public void Init()
    {
        // The constructor has already called this, so later calls return here and the loaded
        // values stay for the life of the instance.
        if (_isInit)
            return;
        _isInit = true;
        Init_PrefsData();
        // A bank bought earlier skips the table, so its rate and checkpoints stay 0. StackedCoin
        // and MaxCoin are then both 0, and TryStackCoin refuses.
        if (!IsPurchased)
            Init_TableData();
        Update_Progress();
    }

    /// <summary>Stacks one cleared level, unless the bank is still locked or already full.</summary>
    public bool TryStackCoin(out float progress)
    {
        // The caller gets this value along with false, when no level was stacked.
        progress = float.MinValue;
        // The test looks at the coins before the new level: with 10 per level and a maximum of 25,
        // a stack of 20 still grows to 30, and the next call is refused.
        if (!IsReachOnboardingLevel || StackedCoin >= MaxCoin)
            return false;
        Prefs.SetInt(StackedKey, _stackedStage = Maths.AddSaturating(_stackedStage, 1));
        Update_Progress();
        progress = Progress;
        // Has to follow Update_Progress, because it compares the new number of coins with the
        // checkpoint.
        if (HasLandedOnNextCheckpoint())
            HaveToPopup = true;
        SetPiggyBtnAnimation();
        Window.IfAlive()?.ShowPig(Pig_Anim_Name);
        return true;
    }

    public void SetPiggyBtnAnimation() => ShowOnButton(_state);

    /// <summary>A development control. The shop's record stays, so a bought bank is bought again at the next start.</summary>
    public void Reset()
    {
        IsPurchased = false;
        // Cleared before Popup_Experience is reset, because clearing a set flag raises the
        // experience by one; the other way round, the reset would end at One.
        HaveToPopup = false;
        Popup_Experience = PopupExperience.None;
        Prefs.SetInt(StackedKey, _stackedStage = 0);
        Update_Progress();
    }

    /// <summary>A development control.</summary>
    public void Print() =>
        Log.Info(
            $"코인 전체 {MaxCoin}개 중 {StackedCoin}개 수집.\n"
                + $"비율 : {Progress}, 첫포인트 : {Ratio_First_CheckPos}, 두번째포인트 : {Ratio_Second_CheckPos}.\n"
                + $"팝업경험 : {Popup_Experience:D}회, 구매여부 : {IsPurchased}, 팝업띄워야하는? {HaveToPopup}"
        );

    private void Init_PrefsData()
    {
        // A negative stored count is read as 0, so the stack cannot start below zero.
        _stackedStage = Math.Max(0, Prefs.GetInt(StackedKey));
        _productId = RemoteConfigUtil.GetInt(RemoteConfig.PIGGYBANK_PRODUCT_ID);
        // Needs _productId from the line above, and must be known before Init decides whether to
        // read the table.
        IsPurchased = ShopManager.IsSoldOt(_productId);
    }

    private void Init_TableData()
    {
        _onBoardingLevel = OnBoardingManager.PiggyBankOpenLevel;
        var perStage = RemoteConfigUtil.GetInt(RemoteConfig.PIGGYBANK_COIN_PER_STAGE);
        var first = RemoteConfigUtil.GetInt(RemoteConfig.PIGGYBANK_FIRST_CHECKPOINT);
        var second = RemoteConfigUtil.GetInt(RemoteConfig.PIGGYBANK_SECOND_CHECKPOINT);
        // The three values are taken together or not at all. After an invalid set they stay 0,
        // which makes MaxCoin 0 and stops stacking.
        if (perStage > 0 && first > 0 && second > 0)
            (_coinPerStage, Count_First_CheckPos, Count_Second_CheckPos) = (perStage, first, second);
        else
            Log.Error($"[PiggybankManager - Init_TableData] Invalid coin values: {perStage}, {first}, {second}");
    }

    private void Update_Progress()
    {
        // Multiplied as long because an int could overflow: 300,000,000 levels at 10 coins make
        // 3,000,000,000, which is then capped at int.MaxValue.
        StackedCoin = (int)Math.Min((long)_stackedStage * _coinPerStage, int.MaxValue);
        Progress = RatioOf(StackedCoin);
        // With checkpoints of 30 and 60, 29 coins are Idle, 30 are Mid and 60 are Full.
        _state =
            StackedCoin < Count_First_CheckPos ? PiggyState.Idle
            : StackedCoin < Count_Second_CheckPos ? PiggyState.Mid
            : PiggyState.Full;
    }

    /// <summary>
    /// Popup_Experience picks the checkpoint, so the second one counts only after the first popup
    /// has been seen. With 10 coins per level and checkpoints of 30 and 60, the third level makes
    /// the first popup due and the sixth the second.
    /// </summary>
    private bool HasLandedOnNextCheckpoint() =>
        Popup_Experience switch
        {
            PopupExperience.None => StackedCoin == Count_First_CheckPos,
            PopupExperience.One => StackedCoin == Count_Second_CheckPos,
            _ => false,
        };

    /// <summary>
    /// Gives 0 instead of dividing by zero when there is no maximum. 30 of 60 gives 0.5; a last
    /// level that overshoots takes Progress above 1.
    /// </summary>
    private float RatioOf(int coins) => MaxCoin > 0 ? (float)coins / MaxCoin : 0;

    /// <summary>
    /// Takes the state as an argument so that BreakPig can show Break while _state still follows
    /// the coins.
    /// </summary>
    private void ShowOnButton(PiggyState state) =>
        PiggyBtn.IfAlive()?.SetAnimationAndText(state.ToString(), StackedCoin.ToString(CultureInfo.InvariantCulture));
}
