/*
 * Builds the weapon definitions from the tables and hands them out by id or all together. The
 * private constructor runs Init, so the shared instance is complete before any static method reads
 * from it.
 */
using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>The catalogue of weapons. It is filled on first use, so the tables must be loaded by then.</summary>
public sealed class WeaponManager : EquipmentCatalogue<WeaponAbilityDef, WeaponAbilityGroup>
{
    private readonly OrderedDictionary<long, WeaponDef> _dict_Weapon = [];

    private WeaponManager() => Init();

    public static WeaponManager Instance => field ??= new();

    public static WeaponDef? GetWeapon(long id) => Instance.OnGetWeapon(id);

    public static WeaponAbilityGroup? GetAbilityGroup(int groupId) => Instance.OnGetAbilityGroup(groupId);

    public static IReadOnlyCollection<WeaponDef> GetWeaponAll() => Instance.OnGetWeaponAll();

    /// <summary>
    /// Returns null for an id that the table lacks.
    /// </summary>
    public WeaponDef? OnGetWeapon(long id) => _dict_Weapon.GetValueOrDefault(id);

    public IReadOnlyCollection<WeaponDef> OnGetWeaponAll() => _dict_Weapon.Values;

    /// <summary>Reads the tables afresh.</summary>
    public void Init()
    {
        // Abilities come first, then groups, then weapons, because each step reads the result of
        // the one before.
        Init_Ability(DataBase.GetValues<WeaponAbility>().Select(row => new WeaponAbilityDef(row)));
        Init_AbilityGroup(id => new(id));
        Init_Weapon();
    }

    private void Init_Weapon()
    {
        // Clearing first lets Init run again; without it Add would throw on the first id already
        // present.
        _dict_Weapon.Clear();
        foreach (var row in DataBase.GetValues<Weapon>())
            _dict_Weapon.Add(row.id, new(row, OnGetAbilityGroup(row.ability_group)));
    }
}
