/*
 * Gathers the hero's ability values in four tables, one per source, and the bought upgrades in
 * plain fields. GetAbilityFactor adds the four tables anew on each call, so a change of equipment
 * shows in the next formula without any refresh. Init has to run before equipment is put on,
 * because it empties both equipment tables; it ends with ApplyUpdate, which can also be called
 * alone to reread the upgrades. ClassOf tells the formulas which abilities and which upgrade rate
 * belong to a weapon type.
 */
using Duskmere.Common;
using Orvane.Statics;
using static Duskmere.Assassin.AbilityType;

namespace Duskmere.Assassin.PlayerInfo;

/// <summary>The hero's numbers, from his weapon, costume, talents, collection and upgrades.</summary>
public sealed partial class PlayerStatus
{
    /// <summary>
    /// Refilled in place by SumAbilities, so it holds the current weapon alone.
    /// </summary>
    private readonly Dictionary<AbilityType, float> _abilityDict_Weapon = [];
    private readonly Dictionary<AbilityType, float> _abilityDict_Costume = [];
    /// <summary>
    /// Empty until Init assigns the bought set, so earlier lookups count it as 0.
    /// </summary>
    private Dictionary<AbilityType, float> _abilityDict_Talent = [];
    private Dictionary<AbilityType, float> _abilityDict_Collection = [];
    private float _upgradeAttackDamage;
    private float _upgradeHP;
    private float _upgradeMoveSpeed;
    /// <summary>
    /// This rate and its siblings reach the damage formula through ClassOf, each for its own weapon
    /// type.
    /// </summary>
    private float _upgradeAttackRate_Short_Sword;
    private float _upgradeAttackRate_Sword;
    private float _upgradeAttackRate_Spear;
    private float _upgradeAttackRate_Bow;
    private float _upgradeAttackRate_Gun;

    /// <summary>
    /// Stays 0 until Init has read the remote configuration; Calc_Speed adds it before multiplying.
    /// </summary>
    public float DefaultMoveSpeed { get; private set; }

    /// <summary>Forgets the equipment and reads everything that was bought; later purchases need another call.</summary>
    public void Init()
    {
        _abilityDict_Weapon.Clear();
        _abilityDict_Costume.Clear();
        _abilityDict_Talent = SpecialTalent.UI.PurchaseManager.Instance.SpecialTalentInfoSet;
        _abilityDict_Collection = EquipShop.PurchaseManager.Instance.EffectInfoSet;
        DefaultMoveSpeed = RemoteConfigUtil.GetFloat(RemoteConfig.PLAYER_MOVE_SPEED);
        ApplyUpdate();
    }

    /// <summary>
    /// Leaves the ability tables alone, so the hero keeps his equipment when this is called after
    /// an upgrade.
    /// </summary>
    public void ApplyUpdate()
    {
        var upgrades = Lobby.Upgrade.PurchaseManager.Instance;
        // With no purchase info the former value stays, which is 0 on a first call; the same holds
        // for health and speed.
        _upgradeAttackDamage = upgrades.GetLastPurchasedAttackInfo()?.Value ?? _upgradeAttackDamage;
        _upgradeHP = upgrades.GetLastPurchasedHealthInfo()?.Value ?? _upgradeHP;
        _upgradeMoveSpeed = upgrades.GetLastPurchasedSpeedInfo()?.Value ?? _upgradeMoveSpeed;
        _upgradeAttackRate_Short_Sword = RemoteConfigUtil.GetFloat(RemoteConfig.UPGRADE_DAMAGE_RATE_SHORT_SWORD);
        _upgradeAttackRate_Sword = RemoteConfigUtil.GetFloat(RemoteConfig.UPGRADE_DAMAGE_RATE_SWORD);
        _upgradeAttackRate_Spear = RemoteConfigUtil.GetFloat(RemoteConfig.UPGRADE_DAMAGE_RATE_SPEAR);
        _upgradeAttackRate_Bow = RemoteConfigUtil.GetFloat(RemoteConfig.UPGRADE_DAMAGE_RATE_BOW);
        _upgradeAttackRate_Gun = RemoteConfigUtil.GetFloat(RemoteConfig.UPGRADE_DAMAGE_RATE_GUN);
    }

    /// <summary>
    /// Replaces the former weapon's abilities entirely; null takes them away and leaves the other
    /// three sources.
    /// </summary>
    public void ChangeWeapon(WeaponDef? def) => SumAbilities(def, _abilityDict_Weapon);

    public void ChangeCostume(CostumeDef? def) => SumAbilities(def, _abilityDict_Costume);

    /// <summary>
    /// A source without the ability counts as 0: weapon 0.1, costume nothing, talent 0.05 and
    /// collection 0.1 make 0.25.
    /// </summary>
    public float GetAbilityFactor(AbilityType type) =>
        _abilityDict_Weapon.GetValueOrDefault(type)
        + _abilityDict_Costume.GetValueOrDefault(type)
        + _abilityDict_Talent.GetValueOrDefault(type)
        + _abilityDict_Collection.GetValueOrDefault(type);

    private static void SumAbilities(IEquipmentDef? item, Dictionary<AbilityType, float> sums)
    {
        // Clearing comes before the null check, or taking an item off would leave its bonuses in
        // force.
        sums.Clear();
        if (item is null)
            return;
        foreach (var ability in item.Abilities)
            Add(ability.Ability, ability.Value);
        // The skin's ability is of another type and must be converted first; one that converts to
        // None adds nothing.
        if (AbilityHelper.ConvertToAbilityType(item.SkinAbilityType) is not None and var bonus)
            Add(bonus, item.SkinAbilityValue);

        // Adds up repeated abilities, so 0.1 listed twice counts 0.2. The default lookup is needed
        // because += on a missing key would throw.
        void Add(AbilityType type, float value) => sums[type] = sums.GetValueOrDefault(type) + value;
    }

    /// <summary>
    /// Built anew on each call, so it carries the latest rates. The first three arguments share one
    /// type, and swapping them would still compile. A type not listed looks up None and takes the
    /// attack upgrade in full: of 20 bought it gets 20, where a rate of 0.5 gives 10.
    /// </summary>
    private WeaponClass ClassOf(WeaponType type) =>
        type switch
        {
            WeaponType.Melee_ShortSword => new(
                ShortSword_Attack_Damge,
                ShortSword_Attack_DamageMultiplier,
                ShortSword_Attack_TargetCount,
                _upgradeAttackRate_Short_Sword
            ),
            WeaponType.Melee_Sword => new(
                Sword_Attack_Damge,
                Sword_Attack_DamageMultiplier,
                Sword_Attack_TargetCount,
                _upgradeAttackRate_Sword
            ),
            WeaponType.Melee_Spear => new(
                Spear_Attack_Damge,
                Spear_Attack_DamageMultiplier,
                Spear_Attack_TargetCount,
                _upgradeAttackRate_Spear
            ),
            WeaponType.Range_Bow => new(
                Bow_Attack_Damge,
                Bow_Attack_DamageMultiplier,
                Bow_Attack_TargetCount,
                _upgradeAttackRate_Bow
            ),
            WeaponType.Range_Gun => new(
                Gun_Attack_Damge,
                Gun_Attack_DamageMultiplier,
                Gun_Attack_TargetCount,
                _upgradeAttackRate_Gun
            ),
            _ => new(None, None, None, UpgradeRate: 1),
        };

    /// <summary>The abilities that count only for one kind of weapon, and its share of the attack upgrade.</summary>
    private readonly record struct WeaponClass(
        AbilityType Damage,
        AbilityType DamageMultiplier,
        AbilityType TargetCount,
        float UpgradeRate
    );
}
