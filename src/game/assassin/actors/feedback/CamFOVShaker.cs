/*
 * Tweens the field of view to _defaultFOV minus the curve's value times variableRange: 60 with a
 * value of 0.5 and a range of 10 gives 55. A new shake stops the running one.
 */
namespace Duskmere.Common;

/// <summary>Punches a camera in by narrowing its field of view, and restores it.</summary>
public sealed class CamFOVShaker : BehaviourBase
{
    internal Camera _cam = null!;
    internal float _defaultFOV = 60;

    private Routine? _coroutineShake;

    public void Shake(Curve curve, float timeLength, float variableRange)
    {
        StopRoutine(ref _coroutineShake);
        _coroutineShake = StartRoutine(CoroutineShake(curve, timeLength, variableRange));
    }

    private IEnumerable<Wait> CoroutineShake(Curve curve, float timeLength, float variableRange)
    {
        yield return Wait.For(
            Tween.Over(timeLength, t => _cam.FieldOfView = _defaultFOV - curve.Evaluate(t) * variableRange)
        );
        // Restores the default even if the curve does not end at 0.
        _cam.FieldOfView = _defaultFOV;
        _coroutineShake = null;
    }
}
