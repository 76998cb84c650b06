/*
 * Numbers the stat modifiers so that table rows can refer to them. EquipmentAbilityDef casts a
 * row's ability id straight to this enum and uses the same id to fetch the describing row, so a
 * changed code breaks both links. AbilityHelper chooses the display format by member, and one that
 * it does not list is shown as a plain value.
 */
namespace Duskmere.Assassin;

/// <summary>The stat modifiers. A code is also the id of the <c>Ability</c> row that names and describes it.</summary>
public enum AbilityType
{
    /// <summary>
    /// The default value of this enum is 0, which is no member, so an unset field does not equal
    /// None.
    /// </summary>
    None = -1,

    Attack_Radius = 10000,
    Attack_RadiusMultiplier = 10001,
    Attack_Degree = 10002,
    Attack_Damge = 10003,
    Attack_DamageMultiplier = 10004,
    /// <summary>
    /// Shown as the base speed divided by the stored value, so a smaller value reads higher: with a
    /// base of 1 and a ratio of 100, 0.5 shows as 200%.
    /// </summary>
    Attack_Interval = 10005,
    Attack_TargetCount = 10006,

    /// <summary>
    /// Each weapon block repeats the general attack block at a fixed distance, here 100 higher:
    /// Attack_Degree is 10002 and ShortSword_Attack_Degree 10102.
    /// </summary>
    ShortSword_Attack_Radius = 10100,
    ShortSword_Attack_RadiusMultiplier = 10101,
    ShortSword_Attack_Degree = 10102,
    ShortSword_Attack_Damge = 10103,
    ShortSword_Attack_DamageMultiplier = 10104,
    ShortSword_Attack_Interval = 10105,
    ShortSword_Attack_TargetCount = 10106,

    Sword_Attack_Radius = 10200,
    Sword_Attack_RadiusMultiplier = 10201,
    Sword_Attack_Degree = 10202,
    Sword_Attack_Damge = 10203,
    Sword_Attack_DamageMultiplier = 10204,
    Sword_Attack_Interval = 10205,
    Sword_Attack_TargetCount = 10206,

    Spear_Attack_Radius = 10300,
    Spear_Attack_RadiusMultiplier = 10301,
    Spear_Attack_Degree = 10302,
    Spear_Attack_Damge = 10303,
    Spear_Attack_DamageMultiplier = 10304,
    Spear_Attack_Interval = 10305,
    Spear_Attack_TargetCount = 10306,

    Bow_Attack_Radius = 10400,
    Bow_Attack_RadiusMultiplier = 10401,
    Bow_Attack_Degree = 10402,
    Bow_Attack_Damge = 10403,
    Bow_Attack_DamageMultiplier = 10404,
    Bow_Attack_Interval = 10405,
    Bow_Attack_TargetCount = 10406,

    Gun_Attack_Radius = 10500,
    Gun_Attack_RadiusMultiplier = 10501,
    Gun_Attack_Degree = 10502,
    Gun_Attack_Damge = 10503,
    Gun_Attack_DamageMultiplier = 10504,
    Gun_Attack_Interval = 10505,
    Gun_Attack_TargetCount = 10506,

    Dash_Radius = 15000,
    Dash_TargetDistance = 15001,

    /// <summary>
    /// Stored as a fraction: with a ratio of 100, 0.15 shows as 15%.
    /// </summary>
    Critical_Chance = 15100,
    Critical_Multiplier = 15101,

    Knock_ConditionDistance = 15200,
    Knock_Distance = 15201,

    Noise_Radius = 15300,
    Noise_RadiusMultiplier = 15301,
    Noise_Factor = 15302,
    Noise_FactorMultiplier = 15303,

    HitPoint = 20000,
    MoveSpeed = 20001,
    Evasion = 20002,
    Armor = 20003,
    /// <summary>
    /// Each multiplier lies 10 above its flat stat, as with Armor at 20003 and ArmorMultiplier at
    /// 20013.
    /// </summary>
    HitPointMultiplier = 20010,
    MoveSpeedMultiplier = 20011,
    EvasionMultiplier = 20012,
    ArmorMultiplier = 20013,

    Resistance_Slow = 21000,
    Resistance_Bleeding = 21001,
    Resistance_Poision = 21002,

    AdditionalDropCoin_At_Kill = 30000,
    AdditionalDropCoin_At_StageClear = 30010,
    Revive = 30020,
    Recovery = 30030,
    Drag_Accel = 30040,
    Invinsible = 30050,
    Leech_At_Kill = 30060,
    Accel_At_Kill = 30070,

    Rare_DamageMultiplier = 31000,
    Unique_DamageMultiplier = 31010,
    BackAttack_DamageMultiplier = 31100,

    /// <summary>
    /// These have codes of their own, so code that handles Armor does not cover HP_30_Armor. Each
    /// must be listed separately wherever a type is matched, as in AbilityHelper.IsPercentage.
    /// </summary>
    HP_30_Armor = 40000,
    HP_30_MoveSpeedMultiplier = 40010,
    HP_30_Critical_Chance = 40020,
    HP_30_Critical_Multiplier = 40030,
    HP_30_BackAttack_DamageMultiplier = 40040,
    HP_30_Leech_At_Kill = 40050,
    HP_30_DamageMultiplier = 40060,
}
