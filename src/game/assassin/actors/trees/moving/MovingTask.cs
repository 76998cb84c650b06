using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common.BehaviourTree.Runtime.Tasks;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks;

/// <summary>A task that walks its enemy, and halts it on ending.</summary>
public abstract class MovingTask : GameTask
{
    internal SharedEnemy? _targetEnemy;

    private Action? _onArrived;

    protected Enemy? Enemy { get; private set; }

    protected bool IsWalking { get; private set; }

    protected override void OnAwake()
    {
        Enemy = _targetEnemy?.Value ?? Entity.Get<Enemy>();
        _onArrived = () => IsWalking = false;
    }

    protected override void OnEnd()
    {
        IsWalking = false;
        Enemy?.StopMove();
    }

    /// <summary>
    /// Returns the callback to hand to the move. A move that was stopped or replaced never calls back, so a late call
    /// from an earlier run cannot end this walk.
    /// </summary>
    protected Action? BeginWalk()
    {
        IsWalking = true;
        return _onArrived;
    }
}
