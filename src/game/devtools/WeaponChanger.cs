/*
 * Maps Q, W and E to slots 0, 1 and 2 of its weapon list and sets that weapon on the hero, leaving
 * the override stored by DevSettings as it is.
 */
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;

namespace Duskmere.DevTools;

/// <summary>Q, W and E hand the hero a weapon.</summary>
public sealed class WeaponChanger : BehaviourBase
{
    private static readonly Key[] Keys = [Key.Q, Key.W, Key.E];

    internal List<PlayerWeapon?> _weaponList = [];

    private Player? _player;

    public void ChangeWeapon(int index)
    {
        // The hero is kept between calls and searched for again once gone.
        _player = _player.IfAlive() ?? Scenes.Find<Player>();
        // Leaving here for a missing hero or an empty slot keeps the sound from playing without a
        // swap.
        if (_player is null || _weaponList.ElementAtOrDefault(index) is not { } weapon)
            return;
        AudioHelper.PlaySFX(AudioHelper.AudioName.Draw_Sword, 0.2f, Rng.Range(1.225f, 1.35f));
        _player.SetWeapon(weapon, true, isLobby: false);
    }

    protected override void OnFrame()
    {
        if (Array.FindIndex(Keys, Input.IsPressed) is >= 0 and var slot)
            ChangeWeapon(slot);
    }
}
