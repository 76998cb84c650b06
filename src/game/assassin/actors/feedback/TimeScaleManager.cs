namespace Duskmere.Common;

/// <summary>Slow motion. While an effect runs, a request of a lower priority is ignored.</summary>
public sealed class TimeScaleManager : BehaviourBase
{
    private static readonly Wait _wfs = Wait.RealSeconds(0.01f);
    private static TimeScaleManager? _instance;

    private int _lastEffectPriority;
    private Routine? _coroutineEffect;

    /// <summary>Eases to the factor, holds it for real seconds, and eases back to 1.</summary>
    public static void Play(
        int priority,
        float targetFactor,
        float inLerpLength,
        float waitLength,
        float outLerpLength,
        Curve inCurve,
        Curve outCurve
    ) => Admit(priority)?.OnPlay(InHoldOut(targetFactor, inLerpLength, waitLength, outLerpLength, inCurve, outCurve));

    /// <summary>Eases to the factor and stays there.</summary>
    public static void Play(int priority, float targetFactor, float length, Curve curve) =>
        Admit(priority)?.OnPlay(Ease(targetFactor, length, curve));

    public static void SetTimeScale(int priority, float targetFactor)
    {
        if (Admit(priority) is not null)
            Time.Scale = targetFactor;
    }

    protected override void OnCreate()
    {
        if (_instance.IsAlive())
            Log.Warning("[TimeScaleManager - Awake] TimeScaleManager Instance is already exsit !");
        else
            _instance = this;
    }

    protected override void OnDestroy()
    {
        if (_instance != this)
            return;
        _instance = null;
        // No later scene would ever undo a slow motion that was cut short.
        Time.Scale = 1;
    }

    private static TimeScaleManager? Admit(int priority)
    {
        if (
            !_instance.IsAlive() || (_instance._coroutineEffect is not null && priority < _instance._lastEffectPriority)
        )
            return null;
        StopRoutine(ref _instance._coroutineEffect);
        _instance._lastEffectPriority = priority;
        return _instance;
    }

    private static IEnumerable<Wait> InHoldOut(
        float factor,
        float inLength,
        float hold,
        float outLength,
        Curve inCurve,
        Curve outCurve
    )
    {
        yield return Wait.For(Ease(factor, inLength, inCurve));
        if (hold > 0)
            yield return Wait.RealSeconds(hold);
        yield return Wait.For(Ease(1, outLength, outCurve));
    }

    // The length is in scaled time, so an ease lingers at its slow end.
    private static IEnumerable<Wait> Ease(float factor, float length, Curve curve)
    {
        var from = Time.Scale;
        for (var elapsed = 0f; elapsed < length; )
        {
            yield return _wfs;
            elapsed += Time.Delta;
            Time.Scale = Maths.Lerp(from, factor, curve.Evaluate(elapsed / length));
        }
        Time.Scale = factor;
    }

    private void OnPlay(IEnumerable<Wait> effect) => _coroutineEffect = StartRoutine(CoroutineEffect(effect));

    private IEnumerable<Wait> CoroutineEffect(IEnumerable<Wait> effect)
    {
        yield return Wait.For(effect);
        _coroutineEffect = null;
    }
}
