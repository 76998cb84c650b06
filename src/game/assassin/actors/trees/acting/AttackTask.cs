using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>An attack that lands at a moment of an animation state and lasts until the animator leaves that state.</summary>
public abstract class AttackTask : AnimatedTask
{
    internal TreeVariable<string> _animStateName = "";

    /// <summary>The normalised time of the blow.</summary>
    internal TreeVariable<float> _animPercentForAttack = 0;
    internal TreeVariable<float> _damage = 0;
    internal FxType _fxType;

    private bool _isPlaying;
    private bool _attacked;

    protected override void OnAwake()
    {
        base.OnAwake();
        FxPool.AddFx(_fxType);
    }

    protected override void Begin() => _isPlaying = _attacked = false;

    protected override bool Advance()
    {
        var isInState = Anim.StateName == _animStateName.Value;
        if (!_isPlaying)
            _isPlaying = isInState;
        else if (isInState)
            Perform(Anim.NormalizedTime);
        else
            return true;
        return false;
    }

    protected virtual void Perform(float progress)
    {
        if (_attacked || progress < _animPercentForAttack.Value)
            return;
        _attacked = true;
        if (!Enemy.IsDie)
            Strike();
    }

    protected abstract void Strike();
}
