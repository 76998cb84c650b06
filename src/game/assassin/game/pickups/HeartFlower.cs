/*
 * Starts a flight when the hero touches it, and heals on arrival rather than on touch. Other
 * touchers leave it lying.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>Flies into the hero and restores a share of the greatest HP.</summary>
public sealed class HeartFlower : Pickup
{
    internal float _recoveryRatio = 0.2f;
    internal FxType _fxType;
    internal HapticKind _absorbHaptic = HapticKind.None;
    internal float _absorbTime = 0.25f;
    internal Curve _absorbCurve = Curve.Linear;
    internal AudioFx? _audioFx;
    internal Collider _col = null!;

    protected override void OnStart() => FxPool.AddFx(_fxType);

    protected override void OnTouched(Collider toucher)
    {
        if (HeroOf(toucher) is not { } hero)
            return;
        // Off before the flight, so one flower can't heal twice.
        _col.Enabled = false;
        StartRoutine(CoroutineAbsorb(hero));
    }

    private IEnumerable<Wait> CoroutineAbsorb(Player hero)
    {
        yield return Wait.For(FlyInto(hero.Entity, _absorbTime, _absorbCurve));
        // Rounded to whole HP: at a ratio of 0.2, a MaxHp of 123 gives 24.6 and so restores 25.
        hero.RecoveryHP(Maths.RoundToInt(hero.MaxHp * _recoveryRatio));
        FxPool.PlayAt(_fxType, Entity.Position);
        _audioFx?.Play();
        HapticUtil.Haptic(_absorbHaptic);
        Entity.Active = false;
    }
}
