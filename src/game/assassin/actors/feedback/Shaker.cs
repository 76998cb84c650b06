/*
 * Offsets the entity along a direction by a curve's value while a tween runs; a new Shake replaces
 * the running one. The root is read at each step, so the kick follows it.
 */
namespace Duskmere.Common;

/// <summary>Kicks its entity away from a rest point and back.</summary>
public sealed class Shaker : BehaviourBase
{
    internal Entity _rootTransform = null!;

    private Routine? _coroutineShake;

    public void Shake(Vector3 dir, Curve curve, float timeLength, float maximumDistance)
    {
        StopRoutine(ref _coroutineShake);
        _coroutineShake = StartRoutine(CoroutineShake(dir * maximumDistance, curve, timeLength));
    }

    private IEnumerable<Wait> CoroutineShake(Vector3 reach, Curve curve, float timeLength)
    {
        yield return Wait.For(
            Tween.Over(timeLength, t => Entity.Position = _rootTransform.Position + reach * curve.Evaluate(t))
        );
        // Rest is the parent's origin, which must coincide with _rootTransform to avoid a jump.
        Entity.LocalPosition = Vector3.Zero;
        _coroutineShake = null;
    }
}
