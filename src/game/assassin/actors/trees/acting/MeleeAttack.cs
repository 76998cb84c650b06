/*
 * Shows a swing and lands one blow, each at its own point of the same animation state. AttackTask
 * follows the state and calls Perform with its progress; Perform starts the effect when due, and
 * the base then decides on Strike. Super armour lasts from Begin to Release, which runs on an
 * interruption too.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using Duskmere.Common;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>A swing that hits whoever stands in a sector of a ring when it lands. It cannot be staggered.</summary>
public sealed class MeleeAttack : AttackTask
{
    internal TreeVariable<LayerMask> _targetLayerMask = LayerMask.None;
    internal TreeVariable<float> _animPercentForFx = 0;
    internal TreeVariable<float> _minRadius = 0;
    internal TreeVariable<float> _maxRadius = 0;
    internal TreeVariable<float> _degree = 0;
    internal AudioFx? _audioFx;

    private bool _appearedFx;

    protected override void Begin()
    {
        base.Begin();
        _appearedFx = false;
        _audioFx?.Play();
        Enemy.SetSuperArmor(true);
    }

    protected override void Perform(float progress)
    {
        // With 0.3 here and 0.5 for the attack, the effect precedes the blow; if one tick passes
        // both, the effect still comes first.
        if (!_appearedFx && progress >= _animPercentForFx.Value)
        {
            _appearedFx = true;
            var swing = FxPool.PlayAt(_fxType, Entity.Position, Entity.Rotation);
            (swing as FxDamageArea)?.SetDamage(_damage.Value);
        }
        base.Perform(progress);
    }

    protected override void Strike()
    {
        foreach (var col in CollidersWithin(_maxRadius.Value, _targetLayerMask.Value))
        {
            // The sphere sets the outer edge and this the rest: a degree of 90 reaches 45 to
            // either side, and anyone closer than _minRadius is spared.
            if (IsAhead(col.Entity, _degree.Value) && FlatDistanceTo(col.Entity) >= _minRadius.Value)
                Character.GetCharacterFrom(col)?.TakeDamage(Enemy, _damage.Value, isBackAttack: false, out _);
        }
    }

    protected override void Release() => Enemy.SetSuperArmor(false);
}
