/*
 * Runs a leap as a chain of timed states: wait, fly, land, wait again, finish. Begin fixes both
 * end points and sets the two protections, Advance moves through the states by the time since the
 * last Enter, and Release takes back what is still in force. The protections end at different
 * moments: tracing is possible again from touchdown, while the super armour lasts until Release.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using Duskmere.Common;
using Orvane.Util;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Leaps to a random spot far from a threat. In the air the enemy can be neither traced nor staggered.</summary>
public sealed class JumpForRunAway : AnimatedTask
{
    internal TreeVariable<Entity>? _dodgeTarget;
    internal FxType _jumpFxType;
    internal float _jumpWaitTime;
    internal AudioFx? _jumpAudio;

    /// <summary>The world height of the top of the arc.</summary>
    internal float _jumpHeight = 3.5f;
    internal float _moveTime;
    /// <summary>
    /// Maps flight time from 0 to 1 to the share of the climb from the starting height to
    /// _jumpHeight; the default of 0 keeps the enemy level.
    /// </summary>
    internal Curve _jumpCurve = Curve.Constant(0);
    internal Curve _moveCurve = Curve.Linear;
    internal FxType _landingFxType;
    internal float _landingWaitTime;
    internal AudioFx? _landingAudio;

    private State _currentState;
    private Vector3 _jumpPoint;
    private Vector3 _dodgePoint;
    private float _changeStateAt;
    /// <summary>
    /// True once this leap has touched down, so that Release does not do it again.
    /// </summary>
    private bool _offUntraceable;

    private enum State
    {
        Jump,
        Move,
        Landing,
        Finish,
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        FxPool.AddFx(_jumpFxType);
        FxPool.AddFx(_landingFxType);
    }

    protected override void Begin()
    {
        Enemy.SetUntraceable(true);
        Enemy.SetSuperArmor(true);
        (_jumpPoint, _dodgePoint, _offUntraceable) = (Entity.Position, CalculateDodgePoint(), false);
        if (_dodgePoint != _jumpPoint)
            Entity.LookAt_OnlyYAxis(_dodgePoint);
        Enter(State.Jump);
    }

    protected override bool Advance()
    {
        var elapsed = Time.Now - _changeStateAt;
        switch (_currentState)
        {
            case State.Jump when elapsed >= _jumpWaitTime:
                FxPool.PlayAt(_jumpFxType, Entity.Position);
                _jumpAudio?.Play();
                Enter(State.Move);
                break;
            // With a _moveTime of zero this case never matches, so nothing is divided by zero and
            // the next case lands the enemy at once.
            case State.Move when elapsed < _moveTime:
                Fly(elapsed / _moveTime);
                break;
            case State.Move:
                TouchDown();
                FxPool.PlayAt(_landingFxType, Entity.Position);
                _landingAudio?.Play();
                Enter(State.Landing);
                break;
            case State.Landing when elapsed >= _landingWaitTime:
                Enter(State.Finish);
                break;
        }
        return _currentState == State.Finish;
    }

    protected override void Release()
    {
        // An end before touchdown would otherwise leave the enemy in mid-air and untraceable.
        if (!_offUntraceable)
            TouchDown();
        Enemy.SetSuperArmor(false);
    }

    /// <summary>With nowhere to go, it leaps on the spot.</summary>
    private Vector3 CalculateDodgePoint() =>
        Enemy.Calc_RandomPoint_InBeloningGrid(_dodgeTarget?.Value) ?? Entity.Position;

    /// <summary>
    /// Restarts the clock, so each state's elapsed time counts from its own entry.
    /// </summary>
    private void Enter(State state) => (_currentState, _changeStateAt) = (state, Time.Now);

    /// <summary>
    /// The arc replaces the height of the straight path: from height 0 to 3.5, a curve value of 0.5
    /// gives 1.75.
    /// </summary>
    private void Fly(float t) =>
        Entity.Position = Maths.Lerp(_jumpPoint, _dodgePoint, _moveCurve.Evaluate(t)) with
        {
            Y = Maths.Lerp(_jumpPoint.Y, _jumpHeight, _jumpCurve.Evaluate(t)),
        };

    private void TouchDown()
    {
        // The last flight step may fall short of the end, so the position is set exactly.
        Entity.Position = _dodgePoint;
        Enemy.SetUntraceable(false);
        _offUntraceable = true;
    }
}
