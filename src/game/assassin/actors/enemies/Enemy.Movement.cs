/*
 * Walks the enemy at patrol, trace or sudden pace. A patrol move takes its speeds from
 * PatrolSpeeds and a trace move takes those the agent has at that moment; both go through Move to
 * PlayMove_Speed. PlayAccel starts a routine that changes the agent's speeds frame by frame, so a
 * trace move ordered meanwhile carries on from the speeds reached so far. StopMove ends that
 * routine before it stops the move itself. Patrol areas register and remove themselves here as the
 * enemy enters and leaves them.
 */
using Duskmere.Common.Astar;

namespace Duskmere.Assassin.EnemyInfo;

public sealed partial class Enemy
{
    // Each speed is multiplied by 1 + its factor.
    private const float FRENZY_MOVE_SPEED_FACTOR = 0.35f;
    private const float FRENZY_ROTATE_SPEED_FACTOR = 0.3f;
    private const float TRACE_ROTATE_SPEED_FACTOR = 1.5f;
    private const float SUDDEN_ROTATE_SPEED_FACTOR = 2.5f;

    private const string ANIM_MOVE = "Move";
    private const string ANIM_MOVE_SPEED = "MoveSpeed";

    /// <summary>
    /// The authored speeds hold only for an enemy without a status row; Init_Status overwrites them
    /// otherwise.
    /// </summary>
    internal float _rotateSpeed = 2.5f;
    internal float _moveSpeed_Min = 2.25f;
    internal float _moveSpeed_Max = 4.5f;
    internal float _moveSpeed_Sudden = 30;
    /// <summary>
    /// Seconds that the ramp takes. At 0 its loop is skipped and the end speeds apply at once.
    /// </summary>
    internal float _accelTime = 1;
    internal Curve _accelCurve = Curve.Linear;
    internal bool _usePatrol = true;

    private readonly List<PatrolArea> _belongingPatrolArea = [];
    private Routine? _coroutineAccel;

    public enum AccelType
    {
        Trace,
        Sudden,
    }

    public float RotateSpeed => _rotateSpeed;
    public float MoveSpeed_Min => _moveSpeed_Min;
    public float MoveSpeed_Max => _moveSpeed_Max;
    public float MoveSpeed_Sudden => _moveSpeed_Sudden;

    /// <summary>
    /// With the authored values a frenzied enemy walks at 2.25 * 1.35 = 3.04 and turns at 2.5 * 1.3
    /// = 3.25. The walk is capped at _moveSpeed_Max, the turn is not.
    /// </summary>
    private (float Move, float Turn) PatrolSpeeds =>
        _isFrenzy
            ? (
                MathF.Min(_moveSpeed_Min * (1 + FRENZY_MOVE_SPEED_FACTOR), _moveSpeed_Max),
                _rotateSpeed * (1 + FRENZY_ROTATE_SPEED_FACTOR)
            )
            : (_moveSpeed_Min, _rotateSpeed);

    public void AddPatrolArea(PatrolArea? area)
    {
        // An area is held once however often it reports the enemy, so a single Remove is enough to
        // forget it.
        if (_usePatrol && area is not null && !_belongingPatrolArea.Contains(area))
            _belongingPatrolArea.Add(area);
    }

    public void RemovePatrolArea(PatrolArea area) => _belongingPatrolArea.Remove(area);

    /// <summary>Any one of the areas that the enemy stands in.</summary>
    public PatrolArea? GetBelongingPatrolArea() =>
        _belongingPatrolArea is [] ? null : _belongingPatrolArea[Rng.Range(0, _belongingPatrolArea.Count)];

    public void PlayMove_ForPatrol(Vector3 point, Action? onFinish = null) =>
        Move(point, PatrolSpeeds, playAnimOnlyStart: true, onFinish);

    /// <summary>Moves at the agent's present speeds, which a running ramp keeps raising.</summary>
    public void PlayMove_ForTrace(Vector3 point, bool playAnimOnlyStart, Action? onFinish) =>
        Move(point, _agent is null ? default : (_agent.MoveSpeed, _agent.RotateSpeed), playAnimOnlyStart, onFinish);

    public void PlayAccel(AccelType accel)
    {
        if (_agent is null)
            return;
        // Two ramps at once would overwrite each other's speeds on the same agent.
        StopRoutine(ref _coroutineAccel);
        _coroutineAccel = StartRoutine(CoroutineAccel(_agent, accel));
    }

    public override void StopMove()
    {
        StopRoutine(ref _coroutineAccel);
        base.StopMove();
    }

    public override void SetAnim_Move(bool play) => _anim?.SetBool(ANIM_MOVE, play);

    public override void SetAnim_MoveSpeed(float speed) => _anim?.SetFloat(ANIM_MOVE_SPEED, speed);

    private void Move(Vector3 point, (float Move, float Turn) speeds, bool playAnimOnlyStart, Action? onFinish)
    {
        GameManager.PlayLevel.IfAlive()?.Update_EnemySpecialHate();
        PlayMove_Speed(
            point,
            speeds.Move,
            speeds.Turn,
            stopOffset: 0,
            restoreSpeed: false,
            playAnimOnlyStart,
            onFinish
        );
    }

    private IEnumerable<Wait> CoroutineAccel(Astar_Agent agent, AccelType accel)
    {
        // Read once, so a frenzy that begins during the ramp does not shift its start. With the
        // authored values Trace runs from 2.25 to 4.5 and turns at up to 2.5 * 2.5 = 6.25; Sudden
        // reaches 30 and 2.5 * 3.5 = 8.75.
        var start = PatrolSpeeds;
        (float Move, float Turn) end =
            accel == AccelType.Sudden
                ? (_moveSpeed_Sudden, _rotateSpeed * (1 + SUDDEN_ROTATE_SPEED_FACTOR))
                : (_moveSpeed_Max, _rotateSpeed * (1 + TRACE_ROTATE_SPEED_FACTOR));
        // The last step may overshoot _accelTime and the curve need not end at 1, so the exact end
        // speeds are assigned after the loop.
        for (var elapsed = 0f; elapsed < _accelTime; )
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            var share = _accelCurve.Evaluate(elapsed / _accelTime);
            agent.MoveSpeed = Maths.Lerp(start.Move, end.Move, share);
            agent.RotateSpeed = Maths.Lerp(start.Turn, end.Turn, share);
            SetAnim_MoveSpeed(agent.MoveSpeed);
        }
        (agent.MoveSpeed, agent.RotateSpeed) = end;
        _coroutineAccel = null;
    }
}
