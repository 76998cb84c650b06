/*
 * Turns the hero's summed ability factors into the numbers that combat, movement and rewards use.
 * Most formulas add their multipliers to 1 and apply that to the sum of the flat values, so
 * bonuses of one kind add up and don't compound. Sum fetches an ability's total and WhenLow does
 * the same only at low health. Nothing is stored here: each call reads the equipment tables and
 * upgrade fields as they stand, so Init and the equipment changes must come first.
 */
using Duskmere.Assassin.Level;
using static Duskmere.Assassin.AbilityType;

namespace Duskmere.Assassin.PlayerInfo;

public sealed partial class PlayerStatus
{
    /// <summary>The "HP_30" abilities work at or below this share of the hit points.</summary>
    public const float CONDITION_HP_30 = 0.3f;

    /// <summary>
    /// With 0.1 + 0.2 of multiplier, 20 flat and 100 from the upgrade this gives 1.3 * 120 = 156.
    /// </summary>
    public float Calc_HP() => (1 + Sum(HitPointMultiplier)) * (Sum(HitPoint) + _upgradeHP);

    public float Calc_Damage(
        float hpRatio,
        WeaponType weaponType,
        float weaponDamage,
        bool isCritical,
        bool isBackattack,
        RarityType enemyRarity
    )
    {
        var kind = ClassOf(weaponType);
        // Class, low-health, rarity and back-attack bonuses all join this one sum; 0.2 + 0.3 gives
        // 1.5, not 1.2 * 1.3.
        var multiplier =
            1 + Sum(Attack_DamageMultiplier) + Sum(kind.DamageMultiplier) + WhenLow(hpRatio, HP_30_DamageMultiplier);
        multiplier += enemyRarity switch
        {
            RarityType.Rare => Sum(Rare_DamageMultiplier),
            RarityType.Unique => Sum(Unique_DamageMultiplier),
            _ => 0,
        };
        if (isBackattack)
            multiplier += Sum(BackAttack_DamageMultiplier) + WhenLow(hpRatio, HP_30_BackAttack_DamageMultiplier);
        // UpgradeRate scales the bought attack alone: 10 + 0 + 20 * 0.5 + 30 = 50, which a
        // multiplier of 1.5 raises to 75.
        var flat = Sum(Attack_Damge) + Sum(kind.Damage) + _upgradeAttackDamage * kind.UpgradeRate + weaponDamage;
        return multiplier * flat * (isCritical ? Calc_CriticalDamageRate(hpRatio) : 1);
    }

    /// <summary>The figure that screens show: a plain blow at full health.</summary>
    public float Calc_PlainDamage(PlayerWeapon weapon) =>
        Calc_Damage(1, weapon.WeaponType, weapon.Damage, isCritical: false, isBackattack: false, RarityType.None);

    public float Calc_CriticalDamageRate(float hpRatio) =>
        1
        + GameSettings.Instance.CriticalAdditionalDamageFactor
        + Sum(Critical_Multiplier)
        + WhenLow(hpRatio, HP_30_Critical_Multiplier);

    public float Calc_CriticalChance(float hpRatio, float weaponCritical) =>
        GameSettings.Instance.DefaultCriticalChance
        + Sum(Critical_Chance)
        + WhenLow(hpRatio, HP_30_Critical_Chance)
        + weaponCritical;

    public float Calc_Speed(float hpRatio) =>
        (1 + Sum(MoveSpeedMultiplier) + WhenLow(hpRatio, HP_30_MoveSpeedMultiplier))
        * (Sum(MoveSpeed) + DefaultMoveSpeed + _upgradeMoveSpeed);

    /// <summary>
    /// The low-health bonus is a flat value here, so the multiplier raises it too, whereas in
    /// Calc_Speed it is part of the multiplier.
    /// </summary>
    public float Calc_Armor(float hpRatio) => (1 + Sum(ArmorMultiplier)) * (Sum(Armor) + WhenLow(hpRatio, HP_30_Armor));

    public float Calc_Evasion() => Sum(Evasion) * (1 + Sum(EvasionMultiplier));

    /// <summary>Hit points a second.</summary>
    public int Calc_Recovery() => Maths.FloorToInt(Sum(Recovery));

    /// <summary>
    /// Rounded once, after adding: 0.4 + 0.4 gives 1, where rounding each part would give 0.
    /// </summary>
    public int Calc_Leech_AtKill(float hpRatio) =>
        Maths.RoundToInt(Sum(Leech_At_Kill) + WhenLow(hpRatio, HP_30_Leech_At_Kill));

    public int Calc_TargetCount(WeaponType weaponType, int weaponTargetCount) =>
        weaponTargetCount + Maths.RoundToInt(Sum(Attack_TargetCount) + Sum(ClassOf(weaponType).TargetCount));

    public float Calc_DragAccel() => Sum(Drag_Accel);

    public float Calc_InvinsibleChance() => Sum(Invinsible);

    public float Calc_AccelTime_AtKill() => Sum(Accel_At_Kill);

    public float Calc_AdditionalCoinAtKill() => Sum(AdditionalDropCoin_At_Kill);

    public float Calc_AdditionalCoinAtLevelClear() => Sum(AdditionalDropCoin_At_StageClear);

    public float Calc_ReviveChance() => Sum(Revive);

    private float Sum(AbilityType type) => GetAbilityFactor(type);

    /// <summary>
    /// A ratio of 0.3 still earns the bonus and 0.31 earns 0.
    /// </summary>
    private float WhenLow(float hpRatio, AbilityType type) => hpRatio <= CONDITION_HP_30 ? Sum(type) : 0;
}
