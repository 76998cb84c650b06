/*
 * Turns the enemy towards its target throughout the act and fires a single projectile along its
 * facing. AttackTask times the shot and calls Strike, which places the projectile, gives it its
 * damage and owner, and sets it off.
 */
using Duskmere.Assassin.Fx;
using Orvane.Core.Audio;
using Orvane.Util;

namespace Duskmere.Assassin.BehaviourTree.Runtime.Tasks.Orvane.Assassin;

/// <summary>Keeps facing its target and lets one shot fly straight ahead.</summary>
public sealed class RangeAttack : AttackTask
{
    internal Vector3 _fxOffset;
    internal Vector3 _fxEulerOffset;
    internal SharedCharacter? _targetCharacter;
    internal Sound[] _audioList = [];
    internal float _audioVolume = 0.5f;
    internal float _audioPitchMin = 1.125f;
    internal float _audioPitchMax = 1.35f;

    protected override bool Advance()
    {
        // The base may fire in this call, before the turn below, so the shot takes the facing left
        // by the previous tick.
        if (base.Advance())
            return true;
        Entity.LookAt_OnlyYAxis(_targetCharacter?.Value?.Entity);
        return false;
    }

    protected override void Strike()
    {
        PlaySound();
        // The sound has already played by now, so it is heard even when the pool yields no
        // projectile.
        if (FxPool.Get<FxProjectile>(_fxType) is not { } shot)
            return;
        shot.Entity.SetPose(Entity.Position, Entity.Rotation);
        shot.SetPositionChildRoot(_fxOffset);
        shot.SetRotationChildRoot(Quaternion.Euler(_fxEulerOffset));
        shot.SetStatus(
            isCritical: false,
            _damage.Value,
            pierceCount: 1,
            Enemy,
            target: null,
            onKill: null,
            useHaptic: false
        );
        shot.Play();
    }

    private void PlaySound()
    {
        if (_audioList is not [])
            AudioManager.PlaySFX(
                _audioList[Rng.Range(0, _audioList.Length)],
                _audioVolume,
                Rng.Range(_audioPitchMin, _audioPitchMax),
                option3D: StageSound.At(Entity.Position)
            );
    }
}
