/*
 * Runs the countdown in which the player may revive. ShowGameOver resets the gauge and the statue,
 * then starts a routine that brings up the panel after a delay and lets time pass only while the
 * callback holds. When the time is up, the routine locks and fades the infection group and raises
 * Infected on the binder. The buttons only raise events, so whoever handles them has to call
 * HideGameOver to stop the countdown.
 */
using Duskmere.Assassin.PlayerInfo;
using Orvane.Statics;

namespace Duskmere.Assassin.UI;

// The game-over panel, where the plague takes the hero's figure unless the player revives in time.
public sealed partial class UIManager
{
    internal Entity _panelGameOver = null!;
    internal Label _gameOverTitle = null!;
    internal Label _continue = null!;
    internal Label _noThanks = null!;
    internal Button _btnRevive = null!;
    internal Button _btnLoseIt = null!;
    internal PlayerStatue _gameOverStatue = null!;
    internal CanvasGroup _infectionGroup = null!;
    internal Image _infectedGauge = null!;
    internal ClipPlayer _infectedIconAnim = null!;
    internal float _infectionTime = 10;
    internal Curve _infectionTimeCurve = Curve.Linear;
    internal float _infectionIconAnimSpeed_Min = 1;
    internal float _infectionIconAnimSpeed_Max = 3;
    internal Color _infectedColor_1 = Color.White;
    internal Color _infectedColor_2 = Color.White;
    internal Color _infectedColor_3 = Color.White;
    internal Curve _infectedColorCurve = Curve.Linear;

    private Routine? _coroutineInfection;

    /// <param name="onInfection">The countdown advances only while this holds; without it there is none.</param>
    public void ShowGameOver(Func<bool>? onInfection)
    {
        _infectedGauge.FillAmount = 1;
        _gameOverStatue.ClearInfect();
        ShowCounters(coins: false, stamina: false);
        // A countdown left over from an earlier call would go on beside the new one and raise
        // Infected by itself.
        StopRoutine(ref _coroutineInfection);
        _coroutineInfection = StartRoutine(CoroutineInfection(onInfection));
    }

    public void HideGameOver()
    {
        StopRoutine(ref _coroutineInfection);
        _panelGameOver.Active = false;
    }

    private void InitGameOver()
    {
        _gameOverTitle.Text = LocaleKey.ASSASSIN_FAIL_TITLE.Locale();
        _continue.Text = LocaleKey.ASSASSIN_FAIL_CONTINUE.Locale();
        _noThanks.Text = LocaleKey.ASSASSIN_FAIL_NO_THANKS.Locale();
        _btnRevive.Clicked += () => EventBinder.DoEvent(EventType.Touch_Revive);
        _btnLoseIt.Clicked += () => EventBinder.DoEvent(EventType.Touch_Revive_NoThanks);
        _gameOverStatue.Init();
        HideGameOver();
    }

    private IEnumerable<Wait> CoroutineInfection(Func<bool>? onInfection)
    {
        yield return Wait.Seconds(1.5f);
        _panelGameOver.Active = true;
        // Without a callback the panel stays up with no time limit, and this routine ends without
        // raising Infected.
        if (onInfection is null)
            yield break;

        // The statue gets the same length and the same callback as the gauge below, so that both
        // can keep to one clock.
        _gameOverStatue.PlayInfection(
            _infectedColor_1,
            _infectedColor_2,
            _infectedColor_3,
            _infectedColorCurve,
            _infectionTime,
            onInfection
        );
        // The loop has no step of its own, because elapsed grows only in frames where the callback
        // holds. With 10 seconds to run and 2 on hold, it lasts about 12.
        for (var elapsed = 0f; elapsed < _infectionTime; )
        {
            if (onInfection())
                ShowInfection((elapsed += Time.Delta) / _infectionTime);
            yield return Wait.Frame;
        }

        // A touch in the countdown's very last frame still holds it.
        yield return Wait.Until(onInfection);
        // Locked before the fade, so the group's controls cannot be used during the 3 seconds
        // (0.35 and 2.65) that are left before Infected.
        _infectionGroup.Interactable = false;
        yield return Wait.For(Tween.Over(0.35f, t => _infectionGroup.Alpha = 1 - t));
        yield return Wait.Seconds(2.65f);
        EventBinder.DoEvent(EventType.Infected);
    }

    private void ShowInfection(float progress)
    {
        // The curve shapes the gauge alone, while the icon's speed follows plain progress. With
        // the default values, halfway through gives a gauge of 0.5 and a speed of 2.
        _infectedGauge.FillAmount = Maths.Lerp(1, 0, _infectionTimeCurve.Evaluate(progress));
        _infectedIconAnim.SetSpeed(Maths.Lerp(_infectionIconAnimSpeed_Min, _infectionIconAnimSpeed_Max, progress));
    }
}
