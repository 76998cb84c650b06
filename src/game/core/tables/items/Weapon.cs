namespace Orvane.Statics;

/// <summary>A weapon and its base figures.</summary>
public sealed class Weapon : Data, IItem
{
    /// <summary>Its group in <see cref="WeaponAbility"/>.</summary>
    public int ability_group;
    public int attack_damage;

    /// <summary>The arc of an attack.</summary>
    public float attack_degree;

    /// <summary>In seconds.</summary>
    public float attack_interval;
    public float attack_radius;
    public int attack_targetCount;
    public float dash_radius;

    /// <summary>How far short of its target a dash stops.</summary>
    public float dash_stopDistance;
    public int grade;

    /// <summary>An <see cref="ImageResource"/> key.</summary>
    public string icon = "";

    /// <summary>The distance that decides whether a hit knocks back.</summary>
    public float knock_condition;
    public float knock_power;
    public float noise_factor;
    public float noise_radius;
    public string prefab_path = "";

    /// <summary>The kind of its own bonus.</summary>
    public int state_type;
    public float state_value;
    public int weapon_type;

    public int ItemId => id;
    public EItemType ItemType => EItemType.Weapon;
    public EItemGrade ItemGradeEnum { get; private set; }
    public Sprite? IconSprite => ImageResourceUtil.GetImageResourceSprite(icon);

    public override void ParseJson() => ItemGradeEnum = Defined(grade, ItemGradeEnum);
}
