/*
 * Presents a weapon row as typed properties, together with its ability group. Most values are read
 * from the row on each access, while the icon is looked up once on construction.
 */
using Orvane.Statics;

namespace Duskmere.Assassin;

public sealed class WeaponDef(Weapon row, WeaponAbilityGroup? abilityGroup) : IEquipmentDef
{
    public int ID => row.id;
    /// <summary>
    /// Takes the part after the last slash, so "weapons/sword_a" gives "sword_a". Without a slash
    /// LastIndexOf returns -1, the range starts at 0 and the whole path is the name.
    /// </summary>
    public string Name => PrefabPath[(PrefabPath.LastIndexOf('/') + 1)..];
    public IItem Item => row;
    public ImageResource? Icon { get; } = DataBase.Get<ImageResource>(row.icon);
    public string PrefabPath => row.prefab_path;

    public WeaponType WeaponType => (WeaponType)row.weapon_type;
    public bool IsMeleeWeapon =>
        WeaponType is WeaponType.Melee_ShortSword or WeaponType.Melee_Sword or WeaponType.Melee_Spear;

    /// <summary>
    /// The cast does not check the number; AbilityHelper.GetRatio returns the value unchanged for
    /// one that is not defined.
    /// </summary>
    public SkinAbilityType SkinAbilityType => (SkinAbilityType)row.state_type;
    public float SkinAbilityValue => row.state_value;
    public WeaponAbilityGroup? AbilityGroup => abilityGroup;
    /// <summary>
    /// An absent group becomes an empty sequence, so callers can loop without a null check.
    /// </summary>
    public IEnumerable<EquipmentAbilityDef> Abilities => abilityGroup?.AsEnumerable() ?? [];

    public int Damage => row.attack_damage;
    public float Degree => row.attack_degree;
    public float Interval => row.attack_interval;
    public float Radius => row.attack_radius;
    public int TargetCount => row.attack_targetCount;
    public float DashRadius => row.dash_radius;
    public float DashStopDistance => row.dash_stopDistance;
    public float KnockCondition => row.knock_condition;
    public float KnockPower => row.knock_power;
    public float NoiseRadius => row.noise_radius;
    public float NoiseFactor => row.noise_factor;
}
