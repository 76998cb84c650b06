/*
 * Sets the hero's pace and runs his walking and hunting as coroutines. CoroutineMove follows a
 * path already laid and ends in Idle. CoroutineTrace keeps a Hunt and each frame either approaches
 * the target or, once near and in sight of it, waits and watches. Replan lays a new way and ends
 * the waiting. Both hold their movement steps back while an attack is running.
 */
using Orvane.Util;

namespace Duskmere.Assassin.PlayerInfo;

public sealed partial class Player
{
    public const float KILL_ACCEL_FACTOR = 0.35f;
    public const float UPDATE_TRACE_TARGET_INTERVAL = 0.35f;
    public const float TRACE_ADDITIONAL_SPEED_PER_SEC = 0.3f;
    public const float TRACE_ADDITIONAL_SPEED_MAX = 0.7f;
    private const float SlowestFactor = 0.35f;
    private const float FastestAnimatedFactor = 2.125f;

    // Shares of the squared threat distance. The gap between them keeps a hunt from stopping and starting each frame.
    private const float TraceStopShare = 0.75f;
    private const float TraceRestartShare = 0.95f;
    private const float SightHeight = 0.25f;

    /// <summary>From the slowest to the fastest pace, how fast the run is played: 0 is half speed and 1 triple.</summary>
    internal Curve _animMoveSpeedCurve = Curve.Linear;

    private float _moveSpeedFactor_SpeedUp;
    private float _moveSpeedFactor_AttackSlow;
    private float _moveSpeedFactor_Dash;
    private float _moveSpeedFactor_Darg;
    private float _moveSpeedFactor_Trace;

    public override void SetAnim_Move(bool play) => Anim.SetBool(ANIM_MOVE, play);

    public override void SetAnim_MoveSpeed(float speed)
    {
        // At the default speed pace is (1 - 0.35) / (2.125 - 0.35), about 0.37, which a linear
        // curve turns into a play rate of about 1.42.
        var pace = MathUtil.Calc_Percent_Between_A_and_B(
            SlowestFactor,
            FastestAnimatedFactor,
            speed / _status.DefaultMoveSpeed
        );
        Anim.SetFloat(ANIM_MOVE_SPEED, Maths.Lerp(0.5f, 3, _animMoveSpeedCurve.Evaluate(pace)));
    }

    public void RefreshMoveSpeed()
    {
        var afterKill = Time.Now - _lastKillAt < _status.Calc_AccelTime_AtKill() ? KILL_ACCEL_FACTOR : 0;
        var bonus =
            afterKill
            + _moveSpeedFactor_SpeedUp
            + _moveSpeedFactor_Dash
            + _moveSpeedFactor_Darg
            + _moveSpeedFactor_Trace;
        // Bonuses add up, then the attack slow multiplies the sum: 0.35 after a kill and 0.7 from
        // tracing, with a slow of -0.5, give 2.05 * 0.5 = 1.025. The floor keeps any slow from
        // stopping him or turning the speed negative.
        var speed =
            _status.Calc_Speed(HpRatio) * MathF.Max(SlowestFactor, (1 + bonus) * (1 + _moveSpeedFactor_AttackSlow));
        Agent.MoveSpeed = speed;
        // Rescued characters get the same speed, or they would fall behind or overrun him.
        foreach (var follower in _rescuedCharacterList)
            follower.IfAlive()?.SetMoveSpeed(speed);
        SetAnim_MoveSpeed(speed);
    }

    private IEnumerable<Wait> CoroutineMove()
    {
        SetAnim_Move(true);
        // An attack keeps the loop alive even when the path is done, so Idle does not cut it
        // short.
        while (IsAttacking || Agent.IsMoving)
        {
            if (!IsAttacking)
            {
                DrawPath();
                CheckAttack(checkSpecial: true, forceSpecial: false);
            }
            yield return Wait.Frame;
        }
        ChangeMainState(MainState.Idle);
        CheckAutoRotateToThreatAtCorner();
    }

    private IEnumerable<Wait> CoroutineTrace(Character traceTarget)
    {
        var hunt = new Hunt(traceTarget);
        Replan(hunt);
        while (traceTarget.IsAlive() && traceTarget is { IsDie: false, IsUntraceable: false })
        {
            if (!IsAttacking)
            {
                if (hunt.IsWaiting)
                    Watch(hunt);
                else
                    Approach(hunt);
                CheckAttack(checkSpecial: true, forceSpecial: false);
            }
            yield return Wait.Frame;
        }
        // The target may be gone in the middle of a swing; the swing ends before the state
        // changes.
        yield return Wait.Until(() => !IsAttacking);
        ChangeMainState(MainState.Idle);
    }

    private void Approach(Hunt hunt)
    {
        // Grows for about 2.3 seconds up to its cap. It reaches the Agent only when
        // RefreshMoveSpeed next runs, as it does when Replan lays a way.
        _moveSpeedFactor_Trace = MathF.Min(
            _moveSpeedFactor_Trace + Time.Delta * TRACE_ADDITIONAL_SPEED_PER_SEC,
            TRACE_ADDITIONAL_SPEED_MAX
        );
        var isNear = Agent.CalculateRemainSqrDistance() <= TraceCondition(hunt.Target, TraceStopShare);
        // Being near is not enough without sight, or he would halt behind a wall. An agent with no
        // way left also waits, and Watch plans again on the next frame if the target is hidden or
        // too far.
        if (!Agent.IsMoving || (isNear && CanSee(hunt.Target)))
        {
            hunt.IsWaiting = true;
            StopAction_Move();
            Entity.LookAt_OnlyYAxis(hunt.Target.Entity);
        }
        else if (Time.Now - hunt.PlannedAt >= UPDATE_TRACE_TARGET_INTERVAL)
        {
            Replan(hunt);
        }
        DrawPath();
    }

    private void Watch(Hunt hunt)
    {
        if (CanSee(hunt.Target) && SqrDistanceTo(hunt.Target) <= TraceCondition(hunt.Target, TraceRestartShare))
            Entity.LookAt_OnlyYAxis(hunt.Target.Entity);
        else
            Replan(hunt);
    }

    private void Replan(Hunt hunt)
    {
        (hunt.IsWaiting, hunt.PlannedAt) = (false, Time.Now);
        // InVision is not reset within a hunt: once a way round has failed, later plans go
        // straight to the target.
        if (hunt.InVision)
            SetMovePoint(hunt.Target.Calc_NearHitBox(Entity.Position), drawPath: true, useSpecialHate: false);
        else
            SetTracePoint(hunt.Target, drawPath: true, out hunt.InVision);
        // Without a path he stands rather than running on the spot.
        SetAnim_Move(Agent.IsMoving);
    }

    /// <summary>
    /// A squared distance. With ThreatDistance 4 and ColRadius 0.5, he stops at 12.5 (about 3.5
    /// units) and sets out again beyond 15.7 (about 4 units).
    /// </summary>
    private float TraceCondition(Character target, float share) =>
        target.ColRadius + ThreatDistance * ThreatDistance * share;

    private float SqrDistanceTo(Character actor) =>
        Vector3.DistanceSquared(Entity.Position, actor.Calc_NearHitBox(Entity.Position));

    // His cones look for an actor's middle, so he must not stop where only a prison's corner shows.
    private bool CanSee(Character actor) =>
        CanSee(actor.Calc_NearHitBox(Entity.Position)) && CanSee(actor.Entity.Position);

    // Level, or the line would dip into a fence or an embankment that he can shoot over.
    private bool CanSee(Vector3 point) =>
        !Physics.Linecast(Entity.Position + Vector3.Up * SightHeight, point + Vector3.Up * SightHeight, LAYER_OBSTACLE);

    /// <summary>
    /// State of one hunt, made anew by each CoroutineTrace. InVision is a field because
    /// SetTracePoint fills it through an out argument, which a property cannot be.
    /// </summary>
    private sealed class Hunt(Character target)
    {
        /// <summary>There was no way round the target's view, so the hero goes straight for it.</summary>
        public bool InVision;

        public Character Target => target;
        public bool IsWaiting { get; set; }
        public float PlannedAt { get; set; }
    }
}
