/*
 * Ends an enemy in one tick: it plays the explosion, hurts the characters found within the radius,
 * and lastly tells the enemy that its boom is over.
 */
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Fx;
using Duskmere.Common;
using Duskmere.Common.BehaviourTree.Runtime.Tasks;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Blows the enemy up, hurting everyone within the radius.</summary>
public sealed class BoomAttack : GameTask
{
    internal LayerMask _playerMask;
    internal FxType _fxType;
    internal float _radius;
    internal TreeVariable<float> _targetAtk = 0;
    internal float _atkMultiplier;
    internal AudioFx? _audioFx;

    protected override void OnAwake() => FxPool.AddFx(_fxType);

    protected override TreeTaskStatus OnUpdate()
    {
        // Without an Enemy it fails before any effect or damage.
        if (Entity.Get<Enemy>() is not { } enemy)
            return Refuse($"{Entity.Name}'s Enemy is null!");
        FxPool.PlayAt(_fxType, Entity.Position, Entity.Rotation);
        var damage = _targetAtk.Value * _atkMultiplier;
        // The blast names no attacker, so props that accept blows from a Player alone, such as
        // GemBox and ImprisonedPeople, are left unharmed.
        foreach (var col in CollidersWithin(_radius, _playerMask))
            Character.GetCharacterFrom(col)?.TakeDamage(null, damage, isBackAttack: false, out _);
        _audioFx?.Play();
        enemy.EndBoom();
        return TreeTaskStatus.Success;
    }
}
