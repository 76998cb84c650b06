/*
 * Gives the hero its buff on touch, with a sound if one is set, and then goes inactive; other
 * touchers are ignored.
 */
using Orvane.Core.Audio;

namespace Duskmere.Assassin;

public sealed class BuffItem : Pickup
{
    internal PlayerBuffType _buffType;
    internal Sound? _clip;

    protected override void OnTouched(Collider toucher)
    {
        if (HeroOf(toucher) is not { } hero)
            return;
        if (_clip is not null)
            AudioManager.PlaySFX(_clip, 1, 1);
        hero.AddBuff(_buffType);
        Entity.Active = false;
    }
}
