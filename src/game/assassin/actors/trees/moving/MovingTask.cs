using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common.BehaviourTree.Runtime.Tasks;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks;

/// <summary>A task that walks its enemy, and halts it on ending.</summary>
public abstract class MovingTask : GameTask
{
    internal SharedEnemy? _targetEnemy;

    private protected bool _isMoving;
    private Action? _onArrived;

    protected Enemy? Enemy { get; private set; }

    protected override void OnAwake()
    {
        Enemy = _targetEnemy?.Value ?? Entity.Get<Enemy>();
        _onArrived = () => _isMoving = false;
    }

    protected override void OnEnd()
    {
        _isMoving = false;
        Enemy?.StopMove();
    }

    /// <summary>
    /// Returns the callback to hand to the move. A move that was stopped or replaced never calls back, so a late call
    /// from an earlier run cannot end this walk.
    /// </summary>
    protected Action? BeginWalk()
    {
        _isMoving = true;
        return _onArrived;
    }
}
