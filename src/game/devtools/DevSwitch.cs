/*
 * Ties each cheat switch to the preference key it is stored under and to the value it takes when
 * the panel is reset.
 */
namespace Duskmere.DevTools;

/// <summary>A switch of the cheat panel, with the preference entry that keeps it.</summary>
public sealed record DevSwitch(string Key, bool IsOnByDefault = false)
{
    /// <summary>
    /// Records compare by value, and these serve as dictionary keys in DevSettings, so each needs a
    /// key string of its own. After a key is renamed, the value stored under the old one is no
    /// longer read.
    /// </summary>
    public static readonly DevSwitch PlayerInvincible = new("_usePlayerInvincible");
    public static readonly DevSwitch PlayerAutoAttack = new("_usePlayerAutoAttack", true);
    public static readonly DevSwitch PlayerNoMotionAttack = new("_usePlayerNoMotionAttack");
    public static readonly DevSwitch OnePunch = new("_useOnePunch");
    public static readonly DevSwitch PlayerRange = new("_useShowPlayerRange");
    public static readonly DevSwitch EnemyRange = new("_useShowEnemyRange", true);
    public static readonly DevSwitch CamFx = new("_useCamFx", true);
    public static readonly DevSwitch TimeScaleFx = new("_useTimeScaleFx", true);
    public static readonly DevSwitch BuffTimer = new("_useBuffTimer", true);
    public static readonly DevSwitch ShowFPS = new("_useShowFPS");
    public static readonly DevSwitch NoiseHalfRadius = new("_useNoiseHalfRadius");
    public static readonly DevSwitch AutoQuality = new("_useAutoQuality", true);
    public static readonly DevSwitch CorpseParty = new("_useCorpseParty");
    public static readonly DevSwitch Joypad = new("_useJoypad");
}
