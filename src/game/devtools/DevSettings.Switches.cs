/*
 * Pairs each stored switch with its check button in one table, which the rest of DevSettings walks
 * to load the values, reset them, show them and hook up the clicks.
 */
using Duskmere.Common.UI;

namespace Duskmere.DevTools;

public sealed partial class DevSettings
{
    internal CheckButton _playerInvincible = null!;
    internal CheckButton _playerAutoAttack = null!;
    internal CheckButton _playerNoMotionAttack = null!;
    internal CheckButton _onePunch = null!;
    internal CheckButton _playerRange = null!;
    internal CheckButton _enemyRange = null!;
    internal CheckButton _camFx = null!;
    internal CheckButton _timeScaleFx = null!;
    internal CheckButton _buffTimer = null!;
    internal CheckButton _showFPS = null!;
    internal CheckButton _noiseHalfRadius = null!;
    internal CheckButton _autoQuality = null!;
    internal CheckButton _corpseParty = null!;
    internal CheckButton _joypad = null!;

    /// <summary>
    /// Built anew at each read, so the button fields must be set before OnCreate walks it. Apply
    /// looks up all these switches in _values, which LoadValues fills from this table: with a row
    /// taken out, that lookup throws a KeyNotFoundException.
    /// </summary>
    private (DevSwitch Which, CheckButton Button)[] Switches =>
        [
            (DevSwitch.PlayerInvincible, _playerInvincible),
            (DevSwitch.PlayerAutoAttack, _playerAutoAttack),
            (DevSwitch.PlayerNoMotionAttack, _playerNoMotionAttack),
            (DevSwitch.OnePunch, _onePunch),
            (DevSwitch.PlayerRange, _playerRange),
            (DevSwitch.EnemyRange, _enemyRange),
            (DevSwitch.CamFx, _camFx),
            (DevSwitch.TimeScaleFx, _timeScaleFx),
            (DevSwitch.BuffTimer, _buffTimer),
            (DevSwitch.ShowFPS, _showFPS),
            (DevSwitch.NoiseHalfRadius, _noiseHalfRadius),
            (DevSwitch.AutoQuality, _autoQuality),
            (DevSwitch.CorpseParty, _corpseParty),
            (DevSwitch.Joypad, _joypad),
        ];
}
