using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common.BehaviourTree.Runtime;
using Duskmere.Common.BehaviourTree.Runtime.Tasks;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>An act of an enemy that fires an animation trigger at its first tick and then runs its course.</summary>
public abstract class AnimatedTask : GameTask
{
    internal SharedAnimator? _targetAnimator;
    internal TreeVariable<string> _animTriggerParam = "";

    private Enemy? _enemy;
    private Animator? _anim;
    private bool _triggered;
    private float _triggeredAt;

    protected Enemy Enemy => _enemy!;
    protected Animator Anim => _anim!;

    /// <summary>Seconds since the trigger.</summary>
    protected float Elapsed => Time.Now - _triggeredAt;

    protected override void OnAwake() => (_enemy, _anim) = (Entity.Get<Enemy>(), _targetAnimator?.Value);

    protected sealed override TreeTaskStatus OnUpdate()
    {
        if (_enemy is null)
            return OwnerLacks("Enemy");
        if (_anim is null)
            return OwnerLacks("Animator");
        if (_triggered)
            return RunningUntil(Advance());
        if (!CanBegin())
            return TreeTaskStatus.Failure;
        (_triggered, _triggeredAt) = (true, Time.Now);
        Begin();
        _anim.SetTrigger(_animTriggerParam.Value!);
        return AdvancesAtOnce ? RunningUntil(Advance()) : TreeTaskStatus.Running;
    }

    protected sealed override void OnEnd()
    {
        if (_triggered)
            Release();
        _triggered = false;
    }

    protected virtual bool CanBegin() => true;

    /// <summary>Whether the first tick, having begun the act, also advances it, and so may already end it.</summary>
    protected virtual bool AdvancesAtOnce => false;

    protected abstract void Begin();

    /// <summary>Each tick after the first, and the first as well where <see cref="AdvancesAtOnce"/>; true when it is over.</summary>
    protected abstract bool Advance();

    /// <summary>Undoes what <see cref="Begin"/> raised, whether the act finished or was cut short.</summary>
    protected virtual void Release() { }
}
