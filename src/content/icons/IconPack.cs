/*
 * Registers a loader under a path for every public icon, and further ones for currencies, attack
 * badges and upgrade tiers. The loaders are lambdas, so registering draws nothing; a picture is
 * made when its loader runs.
 */
using System.Reflection;

namespace Duskmere.Content;

/// <summary>Gives the icons the resource paths that the ImageResource table and the reward lines name.</summary>
internal sealed class IconPack : IContentPack
{
    /// <summary>
    /// Must not exceed the five medal colours in Icons.Tiered, which the tier indexes.
    /// </summary>
    private const int UpgradeTiers = 5;

    /// <summary>
    /// The keys are the names used in paths and differ from those in Icons: "jewel" stands for
    /// coins and "energy" for stamina.
    /// </summary>
    private static readonly Dictionary<string, Func<IconSprite>> Currencies = new()
    {
        ["jewel_low"] = () => Icons.CoinsLow,
        ["jewel_medium"] = () => Icons.CoinsMedium,
        ["jewel_high"] = () => Icons.CoinsHigh,
        ["energy_low"] = () => Icons.StaminaLow,
        ["energy_medium"] = () => Icons.StaminaMedium,
        ["energy_high"] = () => Icons.StaminaHigh,
        ["no_ads"] = () => Icons.NoAdverts,
    };

    private static readonly Dictionary<string, Func<IconSprite>> Weapons = new()
    {
        ["any"] = () => Icons.Swords,
        ["short_sword"] = () => Icons.ShortSword,
        ["sword"] = () => Icons.Sword,
        ["spear"] = () => Icons.Spear,
        ["bow"] = () => Icons.Bow,
        ["gun"] = () => Icons.Gun,
    };

    private static readonly Dictionary<string, Func<IconSprite>> AttackBadges = new()
    {
        ["damage"] = () => Icons.ArrowUp,
        ["boost"] = () => Icons.Boost,
        ["reach"] = () => Icons.Reach,
        ["sweep"] = () => Icons.Sweep,
        ["speed"] = () => Icons.Clock,
        ["targets"] = () => Icons.Target,
    };

    private static readonly Dictionary<string, Func<IconSprite>> Upgrades = new()
    {
        ["attack"] = () => Icons.Sword,
        ["health"] = () => Icons.Heart,
        ["speed"] = () => Icons.Boot,
    };

    public void Register()
    {
        // Reflection takes the property's name as the path, so renaming a public icon changes its
        // path, and a new one is registered by itself. Private drawings are skipped.
        foreach (var icon in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static))
            Resources.Register($"icon/{icon.Name}", () => icon.GetValue(null)!);

        foreach (var (name, icon) in Currencies)
            Resources.Register($"icon/currency/{name}", icon);

        // Six weapons times six badges give 36 paths, such as "icon/attack/sword_reach". The loop
        // variables are new in each round, so a lambda keeps its own pair.
        foreach (var (kind, weapon) in Weapons)
        foreach (var (trait, badge) in AttackBadges)
            Resources.Register($"icon/attack/{kind}_{trait}", () => new IconSprite(weapon().Badged(badge())));

        foreach (var (name, picture) in Upgrades)
        foreach (var tier in Enumerable.Range(1, UpgradeTiers))
            Resources.Register($"icon/upgrade/{name}_{tier}", () => Icons.Tiered(picture(), tier));
    }
}
