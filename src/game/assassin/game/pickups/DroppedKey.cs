/*
 * Flies into whatever touches it, and on arrival plays its effects and reports the pick-up through
 * the callback given to Init.
 */
using Duskmere.Assassin.Fx;
using Duskmere.Common;

namespace Duskmere.Assassin;

/// <summary>The key that <see cref="KeyManager"/> lays on a stage.</summary>
public sealed class DroppedKey : Pickup
{
    internal Collider _col = null!;
    internal float _absorbTime = 0.35f;
    internal Curve _absorbCurve = Curve.Linear;
    internal AudioFx? _audioFx;

    private int _gen;
    private Action<int>? _onObtain;

    public void Init(int gen, Action<int>? onObtain)
    {
        FxPool.AddFx(FxType.Player_Obtain_Key);
        (_gen, _onObtain) = (gen, onObtain);
    }

    protected override void OnTouched(Collider toucher)
    {
        // Off at once, so a second touch can't start another flight.
        _col.Enabled = false;
        StartRoutine(CoroutineAbsorb(toucher.Entity));
    }

    private IEnumerable<Wait> CoroutineAbsorb(Entity target)
    {
        yield return Wait.For(FlyInto(target, _absorbTime, _absorbCurve));
        FxPool.PlayAt(FxType.Player_Obtain_Key, Entity.Position);
        _audioFx?.Play();
        AudioHelper.PlaySFX(AudioHelper.AudioName.Get_Key);
        HapticUtil.Haptic(HapticKind.SoftImpact);
        // The generation lets KeyManager turn down a stale key: one laid as 2 is refused once the
        // current generation is 3.
        _onObtain?.Invoke(_gen);
        Entity.Active = false;
    }
}
