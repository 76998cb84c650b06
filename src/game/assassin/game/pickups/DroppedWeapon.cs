/*
 * Passes its weapon to the hero on touch, and stays as it is if the weapon is gone or the toucher
 * is not the hero.
 */
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Orvane.Util;

namespace Duskmere.Assassin;

/// <summary>Hands the hero the very weapon that lies here.</summary>
public sealed class DroppedWeapon : Pickup
{
    internal PlayerWeapon? _weapon;

    protected override void OnTouched(Collider toucher)
    {
        if (_weapon.IfAlive() is not { } weapon || HeroOf(toucher) is not { } hero)
            return;
        AudioHelper.PlaySFX(AudioHelper.AudioName.Draw_Sword, 0.25f, Rng.Range(1.225f, 1.35f));
        hero.SetWeapon(weapon, instantiate: false, isLobby: false);
        weapon.Entity.SetLayerWithChildren(toucher.Entity.Layer);
        // The hero holds this same object now, so the reference is dropped.
        _weapon = null;
        Entity.Active = false;
    }
}
