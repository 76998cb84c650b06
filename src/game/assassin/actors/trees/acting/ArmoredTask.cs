using Duskmere.Assassin.EnemyInfo;
using Duskmere.Common;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>An act with a sound, during which the enemy may be harder to hurt or to stagger.</summary>
public abstract class ArmoredTask : AnimatedTask
{
    /// <summary>The share of damage that is taken off meanwhile.</summary>
    internal float _absoluteArmor;
    internal bool _useSuperArmor;
    internal AudioFx? _audioFx;

    protected override void Begin()
    {
        _audioFx?.Play();
        if (_absoluteArmor > 0)
            Enemy.SetAbsoluteArmor(_absoluteArmor);
        if (_useSuperArmor)
            Enemy.SetSuperArmor(true);
    }

    protected override void Release()
    {
        if (_absoluteArmor > 0)
            Enemy.ClearAbsoluteArmor();
        if (_useSuperArmor)
            Enemy.SetSuperArmor(false);
    }
}
