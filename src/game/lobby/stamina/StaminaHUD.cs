/*
 * Shows the stamina count, fill bar and refill countdown, and animates gains. Enabled counters sit
 * in the static _hudList; the first one in subscribes to StaminaManager and the last one out
 * unsubscribes. A change goes through RefreshAll to OnRefresh, which deducts withheld points and
 * then either starts FlyIn or writes the value at once. OnFrame runs the countdown and, when it
 * ends, calls TryCharge, whose event comes back along the same path.
 */
using Duskmere.Common;

namespace Duskmere.Lobby;

/// <summary>
/// A stamina counter that follows the manager by itself, and while it is seen keeps the refill going. Only the one
/// enabled last animates a gain.
/// </summary>
public sealed class StaminaHUD : StaminaHUD_Base
{
    internal const string ANIM_SCALE_UP = "Currency_ScaleUp";
    private const float ANIM_INTERVAL = 0.1f;
    private const float HAPTIC_INTERVAL = 0.1f;
    private const float MinCountUpSeconds = 0.25f;

    private static readonly List<StaminaHUD> _hudList = [];

    /// <summary>Points credited and saved already, which a presentation has yet to show arriving.</summary>
    private static int _withheld;

    internal CanvasGroup _group = null!;
    internal CurrencyEffector _fx = null!;
    internal bool _useTouchEvent;
    /// <summary>
    /// Bar widths at 0 and at the maximum. With these defaults, 5 of 10 points give 44 + 107 * 0.5
    /// = 97.5.
    /// </summary>
    internal float _minFillWidth = 44;
    internal float _maxFillWidth = 151;

    /// <summary>
    /// The count on display, which lags behind the manager's while points are withheld or a gain is
    /// still counting up.
    /// </summary>
    private int _value;
    private int _maxValue;
    private int _shownSeconds;
    private float _lastAnimAt;
    private float _lastHapticAt;

    public event Action? OnClick;

    public static void Refresh(int value, bool isCharge) => RefreshAll(value, animate: true, isCharge);

    public static void ChangeMaxValue(int maxValue) =>
        RefreshAll(StaminaManager.Calc_CurrentStamina(), animate: false, fromTimer: false);

    /// <summary>The counters keep showing the count without these points until they are released.</summary>
    public static void Withhold(int points) => _withheld = Maths.AddSaturating(_withheld, Math.Max(0, points));

    /// <summary>Shows withheld points arriving, as if they had been credited just now.</summary>
    public static void Release(int points)
    {
        // Releasing more than is withheld stops at 0, and a negative count changes nothing: of 10
        // withheld, releasing 4 leaves 6 and releasing 20 leaves 0.
        _withheld = Math.Clamp(_withheld - Math.Max(0, points), 0, int.MaxValue);
        RefreshAll(StaminaManager.Calc_CurrentStamina(), animate: true, fromTimer: false);
    }

    public void SetVisible(bool visible) => (_group.Alpha, _group.Interactable) = (visible ? 1 : 0, visible);

    /// <summary>Where the icons of the next gain start.</summary>
    public void SetSpreadPoint(Vector3 position) => _fx.SetSpreadPoint(position);

    public override void OnButtonEvent(Button button) => OnClick?.Invoke();

    protected override void OnCreateView()
    {
        BTN_Pivot.Interactable = GO_Plus.Active = _useTouchEvent;
        _fx.Init();
        _fx.OnAbsorbPartial += OnAbsorbPartial;
    }

    protected override void OnEnable()
    {
        // One subscription serves the whole list; a second would refresh the counters twice per
        // change.
        if (_hudList.Count == 0)
        {
            StaminaManager.OnChangeStamina += Refresh;
            StaminaManager.OnChangeMaxStamina += ChangeMaxValue;
        }
        _hudList.Add(this);
        OnRefresh(StaminaManager.Calc_CurrentStamina(), animate: false, fromTimer: false);
    }

    protected override void OnDisable()
    {
        _hudList.Remove(this);
        if (_hudList.Count > 0)
            return;
        StaminaManager.OnChangeStamina -= Refresh;
        StaminaManager.OnChangeMaxStamina -= ChangeMaxValue;
    }

    protected override void OnFrame()
    {
        if (_group.Alpha <= 0)
            return;
        if (_value >= _maxValue)
            TMP_Timer.Entity.Active = false;
        else if (StaminaManager.Calc_RemainChargeSecs() is > 0 and var seconds)
            ShowCountdown(seconds);
        else
            StaminaManager.TryCharge();
    }

    private static void RefreshAll(int value, bool animate, bool fromTimer)
    {
        // Runs from the newest to the oldest, so the first live counter gets animate and the rest
        // write the value at once. Dead entries are skipped without using it up.
        for (var i = _hudList.Count - 1; i >= 0; i--)
        {
            if (!_hudList[i].IsAlive())
                continue;
            _hudList[i].OnRefresh(value, animate, fromTimer);
            animate = false;
        }
    }

    private void OnRefresh(int value, bool animate, bool fromTimer)
    {
        // With 12 points and 5 withheld, the counter shows 7.
        value = Math.Max(0, value - _withheld);
        _maxValue = StaminaManager.MaximumStamina;
        // A running FlyIn must stop first, or it would go on writing its old target over the new
        // value. _value keeps the count it had reached, and the next FlyIn starts from there.
        StopAllRoutines();
        _fx.HideAllPartial();
        if (animate && Entity.IsActiveInScene && value > _value && _group.Alpha > 0)
            StartRoutine(FlyIn(_value, value, fromTimer));
        else
            ShowValue(value);
    }

    private IEnumerable<Wait> FlyIn(int from, int to, bool fromTimer)
    {
        (float First, float Last)? arrivals = null;
        _fx.Play(to - from, (first, last) => arrivals = (first, last), fromTimer ? TMP_Timer.Entity : null);
        yield return Wait.Until(() => arrivals is not null);
        var (start, end) = arrivals.GetValueOrDefault();
        if (start > 0)
            yield return Wait.Seconds(start);
        // Arrivals at 0.4 and 1.0 wait 0.4 seconds and count up over 0.6; arrivals at 0.4 and 0.5
        // are stretched to the minimum of 0.25.
        var seconds = MathF.Max(MinCountUpSeconds, end - start);
        yield return Wait.For(Tween.Over(seconds, t => ShowValue(Maths.Lerp(from, to, t))));
    }

    private void ShowValue(float value)
    {
        _value = Maths.RoundToInt(value);
        TMP_Value.Text = $"{_value}/{_maxValue}";
        RTF_Fill.Width = Maths.Lerp(_minFillWidth, _maxFillWidth, value / _maxValue);
    }

    private void ShowCountdown(int seconds)
    {
        TMP_Timer.Entity.Active = true;
        // The text is rebuilt when the second changes, not on every frame; 125 gives 2:05. OnFrame
        // passes values above 0, so the first call differs from the initial 0 and writes the text.
        if (seconds != _shownSeconds)
            TMP_Timer.Text = $"{seconds / 60}:{seconds % 60:00}";
        _shownSeconds = seconds;
    }

    private void OnAbsorbPartial()
    {
        // Icons landing close together share one bump: after a pause, landings at 1.00, 1.05 and
        // 1.12 play it for the first and third.
        if (Time.Now - _lastAnimAt > ANIM_INTERVAL)
        {
            _lastAnimAt = Time.Now;
            AMT_Icon.Play(ANIM_SCALE_UP, 0);
        }
        if (Time.Now - _lastHapticAt > HAPTIC_INTERVAL)
        {
            _lastHapticAt = Time.Now;
            HapticUtil.Haptic(HapticKind.LightImpact);
        }
    }
}
