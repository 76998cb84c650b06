/*
 * Late in the frame, blends a running swing over the legs' current rotation while an attack state
 * plays and the hero moves. The distance covered since the last frame drives the swing, so the
 * steps match the speed.
 */
namespace Duskmere.Content;

/// <summary>Keeps the legs running under an attack that is made on the move, whose clip has them planted.</summary>
internal sealed class AttackStride(Animator animator, Entity leftLeg, Entity rightLeg) : Component
{
    /// <summary>Units covered by two steps.</summary>
    private const float CycleLength = 1.8f;
    private const float SwingDegrees = 55;
    private const float SlowestRun = 0.5f;
    private const float BlendTime = 0.06f;

    private Vector3 _lastPosition;
    private float _phase;
    private float _weight;

    protected override void OnLateFrame()
    {
        var step = Vector3.Distance(Entity.Position, _lastPosition);
        _lastPosition = Entity.Position;
        var isAttacking = animator.StateName.StartsWith(HeroControllers.AttackStatePrefix, StringComparison.Ordinal);
        // Multiplying by Delta turns the speed limit into a distance per frame. The weight takes
        // 0.06 seconds to go fully in or out, so the legs do not snap.
        _weight = Maths.MoveTowards(
            _weight,
            isAttacking && step > SlowestRun * Time.Delta ? 1 : 0,
            Time.Delta / BlendTime
        );
        if (_weight == 0)
            return;
        _phase += step / CycleLength * MathF.Tau;
        Swing(leftLeg, MathF.Sin(_phase));
        Swing(rightLeg, -MathF.Sin(_phase));
    }

    private void Swing(Entity leg, float share) =>
        leg.LocalRotation = Maths.Lerp(leg.LocalRotation, Quaternion.Euler(share * SwingDegrees, 0, 0), _weight);
}
