/*
 * Places a trap from the effect pool where the enemy stands, and succeeds in that same tick.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Common;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Leaves a trap at the enemy's feet.</summary>
public sealed class TrapInstallation : TreeTask
{
    internal FxType _trapType;
    internal TreeVariable<float> _atk = 0;
    internal float _damageMultiplier = 1;
    internal AudioFx? _audioFx;

    protected override void OnAwake() => FxPool.AddFx(_trapType);

    protected override TreeTaskStatus OnUpdate()
    {
        var trap = FxPool.PlayAt(_trapType, Entity.Position, Entity.Rotation);
        (trap as FxBomb)?.SetDamage(_atk.Value * _damageMultiplier);
        _audioFx?.Play();
        return TreeTaskStatus.Success;
    }
}
