using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>The catalogue of weapons. It is filled on first use, so the tables must be loaded by then.</summary>
public sealed class WeaponManager
{
    private readonly OrderedDictionary<long, WeaponAbilityDef> _dict_Ability = [];
    private readonly Dictionary<long, WeaponAbilityGroup> _dict_AbilityGroup = [];
    private readonly OrderedDictionary<long, WeaponDef> _dict_Weapon = [];

    private WeaponManager() => Init();

    public static WeaponManager Instance => field ??= new();

    public static WeaponDef? GetWeapon(long id) => Instance.OnGetWeapon(id);

    public static WeaponAbilityGroup? GetAbilityGroup(int groupId) => Instance.OnGetAbilityGroup(groupId);

    public static IReadOnlyCollection<WeaponDef> GetWeaponAll() => Instance.OnGetWeaponAll();

    public WeaponDef? OnGetWeapon(long id) => _dict_Weapon.GetValueOrDefault(id);

    public WeaponAbilityGroup? OnGetAbilityGroup(int groupId) => _dict_AbilityGroup.GetValueOrDefault(groupId);

    public IReadOnlyCollection<WeaponDef> OnGetWeaponAll() => _dict_Weapon.Values;

    /// <summary>Reads the tables afresh.</summary>
    public void Init()
    {
        Init_Ability();
        Init_AbilityGroup();
        Init_Weapon();
    }

    private void Init_Ability()
    {
        _dict_Ability.Clear();
        foreach (var row in DataBase.GetValues<WeaponAbility>())
            _dict_Ability.Add(row.id, new(row));
    }

    private void Init_AbilityGroup()
    {
        _dict_AbilityGroup.Clear();
        foreach (var ability in _dict_Ability.Values)
        {
            _dict_AbilityGroup.TryAdd(ability.Group_ID, new(ability.Group_ID));
            _dict_AbilityGroup[ability.Group_ID].Add(ability);
        }
    }

    private void Init_Weapon()
    {
        _dict_Weapon.Clear();
        foreach (var row in DataBase.GetValues<Weapon>())
            _dict_Weapon.Add(row.id, new(row, OnGetAbilityGroup(row.ability_group)));
    }
}
