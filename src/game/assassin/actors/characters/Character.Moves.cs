/*
 * Walks a character to a point along a path planned by its grid agent, either at a given speed or
 * in a given time. The Play methods hand a coroutine to StartMove, which stops the running move
 * first; the coroutine plans with PlanTo, waits for Walk, puts speeds back where asked and ends in
 * FinishMove. If there is no agent or it has nowhere to go, the walk is skipped and onFinish is
 * still called.
 */
using Duskmere.Common.Astar;

namespace Duskmere.Assassin;

// Scripted moves. One runs at a time; a move that is replaced or stopped never calls its onFinish.
public abstract partial class Character
{
    private Routine? _coroutineMove;

    public void PlayMove_Speed(
        Vector3 point,
        float moveSpeed,
        float rotateSpeed,
        float stopOffset,
        bool restoreSpeed,
        bool playAnimOnlyStart,
        Action? onFinish
    ) =>
        StartMove(
            CoroutineMove_Speed(point, moveSpeed, rotateSpeed, stopOffset, restoreSpeed, playAnimOnlyStart, onFinish)
        );

    public void PlayMove_Time(
        Vector3 point,
        float timeLength,
        float stopOffset,
        bool playAnimOnlyStart,
        Action? onFinish
    ) => StartMove(CoroutineMove_Time(point, timeLength, stopOffset, playAnimOnlyStart, onFinish));

    /// <summary>
    /// Stopping the routine skips the end of Walk, so the path and the move animation have to be
    /// ended here.
    /// </summary>
    public virtual void StopMove()
    {
        StopRoutine(ref _coroutineMove);
        _agent?.ClearPath();
        SetAnim_Move(false);
    }

    public IEnumerable<Wait> CoroutineMove_Speed(
        Vector3 point,
        float moveSpeed,
        float rotateSpeed,
        float stopOffset,
        bool restoreSpeed,
        bool playAnimOnlyStart,
        Action? onFinish
    )
    {
        if (PlanTo(point) is { } agent)
        {
            var before = (agent.MoveSpeed, agent.RotateSpeed);
            (agent.MoveSpeed, agent.RotateSpeed) = (moveSpeed, rotateSpeed);
            yield return Wait.For(Walk(agent, stopOffset, playAnimOnlyStart));
            if (restoreSpeed)
                (agent.MoveSpeed, agent.RotateSpeed) = before;
        }
        FinishMove(onFinish);
    }

    public IEnumerable<Wait> CoroutineMove_Time(
        Vector3 point,
        float timeLength,
        float stopOffset,
        bool playAnimOnlyStart,
        Action? onFinish
    )
    {
        if (PlanTo(point) is { } agent)
        {
            var before = agent.MoveSpeed;
            // Spreads the distance up to the stop offset over the time: 6 units left, an offset of
            // 1 and 2 seconds give a speed of 2.5.
            agent.MoveSpeed = (agent.CalculateRemainDistance() - stopOffset) / timeLength;
            // A character already within the offset gets zero or less; it drops the path and
            // finishes without walking.
            if (agent.MoveSpeed > 0)
                yield return Wait.For(Walk(agent, stopOffset, playAnimOnlyStart));
            else
                agent.ClearPath();
            agent.MoveSpeed = before;
        }
        FinishMove(onFinish);
    }

    private void StartMove(IEnumerable<Wait> move)
    {
        StopRoutine(ref _coroutineMove);
        // A move that ends at once may already have started the next from its onFinish.
        _coroutineMove = StartRoutine(move) ?? _coroutineMove;
    }

    private void FinishMove(Action? onFinish)
    {
        // Cleared before the callback, which may start the next move: StartMove then finds no old
        // routine to stop, and the new one's reference is not wiped afterwards.
        _coroutineMove = null;
        onFinish?.Invoke();
    }

    private Astar_Agent? PlanTo(Vector3 point)
    {
        _agent?.SetDestination(point, specialHateKey: -1, useSimplify: true);
        return _agent is { IsMoving: true } ? _agent : null;
    }

    private IEnumerable<Wait> Walk(Astar_Agent agent, float stopOffset, bool playAnimOnlyStart)
    {
        SetAnim_Move(true);
        SetAnim_MoveSpeed(agent.MoveSpeed);
        while (agent.IsMoving)
        {
            // Compares squares, so an offset of 2 stops the walk at a squared distance of 4. With
            // an offset of zero the agent walks its path to the end.
            if (stopOffset > 0 && agent.CalculateRemainSqrDistance() <= stopOffset * stopOffset)
                agent.ClearPath();
            else
                yield return Wait.Frame;
        }
        // Leaves the move animation playing, for a caller that continues the motion or ends it
        // itself.
        if (playAnimOnlyStart)
            yield break;
        SetAnim_Move(false);
        SetAnim_MoveSpeed(agent.MoveSpeed);
    }
}
