/*
 * Sends an enemy walking and waits until it arrives or dies. If it still has to turn, a second
 * routine turns it and then calls Play. The wait flag decides whether the step lasts as long as
 * the walk or only launches it.
 */
using Duskmere.Assassin.EnemyInfo;

namespace Duskmere.Assassin;

/// <summary>
/// Walks an enemy to a point, turns it as the point is turned and starts it. The next step cuts off all but the walk,
/// so the turn needs a finishing wait.
/// </summary>
public sealed class TutorialStep_MovePoint_Enemy : TutorialStepBase
{
    private const float WalkSpeed = 3;
    private const float TurnRate = 5;
    private const float YawTolerance = 0.1f;

    internal bool _waitComplete = true;
    internal Enemy? _enemy;
    internal Entity? _targetPoint;

    protected override IEnumerable<Wait> CoroutineOnPlay()
    {
        if (_waitComplete)
            return CoroutineMove();
        // The empty sequence ends the step at once, while the routine started here runs beside it.
        StartRoutine(CoroutineMove());
        return [];
    }

    /// <summary>
    /// The remainder wraps the difference into -180 to 180, so 359.95 against 0 counts as 0.05
    /// degrees and passes.
    /// </summary>
    private static bool Faces(Enemy enemy, float yaw) =>
        MathF.Abs(MathF.IEEERemainder(enemy.Entity.Euler.Y - yaw, 360)) <= YawTolerance;

    private static IEnumerable<Wait> CoroutineEnemyRot(Enemy enemy, float targetY)
    {
        var facing = Quaternion.Euler(0, targetY, 0);
        while (!enemy.IsDie && !Faces(enemy, targetY))
        {
            // Each frame covers a share of the turn that is left, about a tenth at 0.02 seconds,
            // so the turn slows as it nears its end and needs the tolerance to finish.
            enemy.Entity.Rotation = Maths.Lerp(enemy.Entity.Rotation, facing, TurnRate * Time.Delta);
            yield return Wait.Frame;
        }
        if (!enemy.IsDie)
            enemy.Play();
    }

    private IEnumerable<Wait> CoroutineMove()
    {
        if (!_enemy.IsAlive() || !_targetPoint.IsAlive())
        {
            WarnInvalid("[TutorialStep_MovePoint_Enemy - CoroutineMove]");
            yield break;
        }
        var hasArrived = false;
        _enemy.PlayMove_Speed(
            _targetPoint.Position,
            WalkSpeed,
            rotateSpeed: WalkSpeed,
            stopOffset: 0,
            restoreSpeed: false,
            playAnimOnlyStart: false,
            () => hasArrived = true
        );
        // Death ends the wait too, so that a killed enemy does not hold up the tutorial.
        yield return Wait.Until(() => hasArrived || _enemy.IsDie);
        if (!_enemy.IsDie && !Faces(_enemy, _targetPoint.Euler.Y))
            StartRoutine(CoroutineEnemyRot(_enemy, _targetPoint.Euler.Y));
    }
}
