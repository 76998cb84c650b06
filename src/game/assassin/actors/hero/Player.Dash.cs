/*
 * Drives the dash as a loop that runs each frame, re-aiming at the target, raising the speed and
 * starting CoroutineAttack_Melee beside itself once the weapon reaches. That swing reports through
 * OnAttack, which fills succeedAttack and so ends the loop. Afterwards the hero may follow through
 * to his target, the old path is restored or cleared, and EndAttack is called here because the
 * melee routine leaves it to a caller with a callback.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common;

namespace Duskmere.Assassin.PlayerInfo;

// The dash: the hero runs ever faster at his target and swings as it comes within reach.
public sealed partial class Player
{
    public const float DASH_UPDATE_INTERVAL = 0.1f;
    public const float DASH_ACCEL_FACTOR = 15;
    /// <summary>
    /// With an acceleration of 15 the factor is 7.5 after half a second and reaches this cap after
    /// about 0.93.
    /// </summary>
    public const float DASH_MAXIMUM_FACTOR = 14;
    public const float DASH_AFTER_IMAGE_ONE_CAPTURE_CONDITION = 0.25f;
    public const float DASH_AFTER_IMAGE_FULL_CAPTURE_CONDITION = 0.75f;
    private const float CorpseStopDistance = 0.15f;

    internal AfterImageFx? _afterImage_Default;

    /// <summary>The swing that runs beside a dash, until its blow is struck.</summary>
    private Routine? _coroutineDashSwing;

    private IEnumerable<Wait> CoroutineAttack_Dash(PlayerWeapon weapon, Character target, bool useMotion)
    {
        var stopDistance = weapon.DashStopDistance + target.ColRadius;
        var (sqrStop, startedAt, aimedAt) = (stopDistance * stopDistance, Time.Now, Never);
        var isSwinging = false;
        bool? succeedAttack = null;
        LeaveAfterImages(MathF.Sqrt(SqrDistanceTo(target)) - stopDistance);
        while (succeedAttack is null)
        {
            // Aims at intervals rather than each frame, and not at all once the target is within
            // stopping distance.
            if (Time.Now - aimedAt > DASH_UPDATE_INTERVAL)
            {
                aimedAt = Time.Now;
                if (SqrDistanceTo(target) > sqrStop)
                    DashTo(target.Calc_NearHitBox(Entity.Position));
            }
            Accelerate(startedAt);
            var remaining = Agent.CalculateRemainSqrDistance();
            if (!isSwinging && remaining <= weapon.Radius * weapon.Radius)
            {
                isSwinging = true;
                _coroutineDashSwing = StartRoutine(CoroutineAttack_Melee(weapon, target, useMotion, OnAttack));
            }
            // Stops the run but not the loop, which still waits for the swing's result.
            if (isSwinging && remaining <= sqrStop)
                Agent.ClearPath();
            DrawPath();
            yield return Wait.Frame;
        }
        // A fallen target is approached to 0.15, a living one only to the usual stopping distance.
        if (succeedAttack.Value && State == MainState.Trace && target is Enemy)
            yield return Wait.For(FollowThrough(target, target.IsDie ? CorpseStopDistance : stopDistance, startedAt));
        // The drawn path is taken up again only after a struck blow in the Move state; in any
        // other case, or if restoring fails, the path is cleared.
        if (!(succeedAttack.Value && State == MainState.Move && TryRestoreWaypoints()))
            ClearPath();
        if (State == MainState.Idle)
            SetAnim_Move(false);
        EndAttack();

        void OnAttack(bool isStruck) => (succeedAttack, _coroutineDashSwing) = (isStruck, null);
    }

    /// <summary>Carries the hero on to where his quarry stands or fell.</summary>
    private IEnumerable<Wait> FollowThrough(Character target, float stopDistance, float startedAt)
    {
        if (target.IsDie)
            DashTo(target.Entity.Position);
        while (Agent.CalculateRemainSqrDistance() > stopDistance * stopDistance)
        {
            yield return Wait.Frame;
            Accelerate(startedAt);
            // Re-aims only while the agent is moving, so a halted hero is not set off again.
            if (Agent.IsMoving)
                DashTo(target.Entity.Position);
        }
    }

    private void DashTo(Vector3 point)
    {
        SetMovePoint(point, drawPath: true, useSpecialHate: false);
        SetAnim_Move(true);
    }

    /// <summary>Takes effect when he next aims.</summary>
    private void Accelerate(float startedAt) =>
        _moveSpeedFactor_Dash = MathF.Min(DASH_MAXIMUM_FACTOR, (Time.Now - startedAt) * DASH_ACCEL_FACTOR);

    private void LeaveAfterImages(float dashLength)
    {
        // The speed buff's own routine already leaves copies as he runs.
        if (HasBuff(PlayerBuffType.Speed_Up))
            return;
        // The length is the gap less the stopping distance: a gap of 2 with a stop of 1.2 leaves
        // 0.8 and gets the full set, 0.5 gets one copy, and under 0.25 gets none.
        if (dashLength >= DASH_AFTER_IMAGE_FULL_CAPTURE_CONDITION)
            _afterImage_Default?.PlayCapture();
        else if (dashLength >= DASH_AFTER_IMAGE_ONE_CAPTURE_CONDITION)
            _afterImage_Default?.PlayCapture(1);
    }
}
