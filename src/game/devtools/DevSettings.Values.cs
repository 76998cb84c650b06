/*
 * Moves the panel's choices between three places: the preferences, the edited copy in _values,
 * _weapon and _skin, and the running game. LoadValues fills the copy, Apply pushes it into the
 * game, and SaveValues writes it back to the preferences. LoadValues must have run before the
 * other two, since Apply needs an entry for each switch.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Orvane.Util;

namespace Duskmere.DevTools;

public sealed partial class DevSettings
{
    private static readonly OverrideKeys WeaponKeys = new("_useOverrideWeapon", "_overrideWeaponIndex");
    private static readonly OverrideKeys SkinKeys = new("_useOverrideSkin", "_overrideSkinIndex");

    // What is being edited; the preferences hold what was last applied.
    private readonly Dictionary<DevSwitch, bool> _values = [];
    private Override _weapon;
    private Override _skin;

    private void LoadValues()
    {
        foreach (var (which, _) in Switches)
            _values[which] = Prefs.GetBool(which.Key, which.IsOnByDefault);
        _weapon = Checked(WeaponKeys.Stored, _weaponList.Count, "WeaponList");
        _skin = Checked(SkinKeys.Stored, _costumeList.Count, "SkinList");

        // An index past the end of the list falls back to 0 and keeps IsOn: with 5 weapons, a
        // stored 7 becomes 0 and a stored 4 stays. The preference holds the old number until
        // SaveValues.
        static Override Checked(Override stored, int count, string list)
        {
            if (stored.Index >= 0 && stored.Index < count)
                return stored;
            Log.Warning(
                $"[DevSettings - LoadValues] 해당 장면에 {list}[{stored.Index}]가 존재하지 않아 0으로 초기화 됩니다."
            );
            return stored with { Index = 0 };
        }
    }

    private void SaveValues()
    {
        foreach (var (which, on) in _values)
            Prefs.SetBool(which.Key, on);
        WeaponKeys.Store(_weapon);
        SkinKeys.Store(_skin);
    }

    private void Apply(bool force)
    {
        UserData.Dev.OnePunch = _values[DevSwitch.OnePunch];
        UserData.Dev.CorpseParty = _values[DevSwitch.CorpseParty];
        UserData.Settings.AutoQuality = _values[DevSwitch.AutoQuality];
        FrameHelper.Init(useAvg: true, avgCount: 30);
        FrameHelper.Visible = _values[DevSwitch.ShowFPS];
        FrameHelper.Clear();
        // In the lobby both manager and hero are null, so only the global settings above take
        // effect.
        if (_manager.IsAlive())
        {
            _manager.UseBuffTimer = _values[DevSwitch.BuffTimer];
            _manager.UseEnemyRage = _values[DevSwitch.EnemyRange];
            _manager.UseJoypad = _values[DevSwitch.Joypad];
        }
        if (_player.IsAlive())
            ApplyTo(_player, force);
    }

    private void ApplyTo(Player hero, bool force)
    {
        hero.UseInvincible = _values[DevSwitch.PlayerInvincible];
        hero.UseAutoAttack = _values[DevSwitch.PlayerAutoAttack];
        hero.UseNoMotionAttack = _values[DevSwitch.PlayerNoMotionAttack];
        hero.UseShowRange = _values[DevSwitch.PlayerRange];
        hero.UseCamFx = _values[DevSwitch.CamFx];
        hero.UseTimeScaleFx = _values[DevSwitch.TimeScaleFx];
        hero.NoiseRadiusMultiplier = _values[DevSwitch.NoiseHalfRadius] ? 0.5f : 1;

        // Without force, the weapon is set again only when the choice has changed. Turning the
        // override off counts as a change and brings back the equipped weapon.
        if (force || _weapon.Differs(WeaponKeys.Stored))
            hero.SetWeapon(
                _weapon.IsOn ? _weaponList[_weapon.Index] : WeaponManager.GetWeapon(UserData.Equipped.WeaponId),
                isLobby: false
            );
        if (force || _skin.Differs(SkinKeys.Stored))
            hero.SetCostume(
                _skin.IsOn ? _costumeList[_skin.Index] : CostumeManager.GetCostume(UserData.Equipped.CostumeId),
                isLobby: false
            );
    }

    private readonly record struct Override(bool IsOn, int Index)
    {
        /// <summary>
        /// The index counts only while the override is on: off/2 against off/5 is no difference,
        /// on/2 against on/5 is one.
        /// </summary>
        public bool Differs(Override other) => IsOn != other.IsOn || (IsOn && Index != other.Index);
    }

    private sealed record OverrideKeys(string UseKey, string IndexKey)
    {
        /// <summary>
        /// Read from the preferences at each access, so it gives the new choice as soon as Store
        /// has run.
        /// </summary>
        public Override Stored => new(Prefs.GetBool(UseKey), Prefs.GetInt(IndexKey));

        public void Store(Override value)
        {
            Prefs.SetBool(UseKey, value.IsOn);
            Prefs.SetInt(IndexKey, value.Index);
        }
    }
}
