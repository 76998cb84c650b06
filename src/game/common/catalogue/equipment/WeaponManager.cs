using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>The catalogue of weapons. It is filled on first use, so the tables must be loaded by then.</summary>
public sealed class WeaponManager
{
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
        _dict_AbilityGroup.Clear();
        foreach (var row in DataBase.GetValues<WeaponAbility>(DataBase.TYPE_BY.ID))
        {
            _dict_AbilityGroup.TryAdd(row.ability_group, new(row.ability_group));
            _dict_AbilityGroup[row.ability_group].Add(new(row));
        }
        _dict_Weapon.Clear();
        foreach (var row in DataBase.GetValues<Weapon>(DataBase.TYPE_BY.ID))
            _dict_Weapon.Add(row.id, new(row, OnGetAbilityGroup(row.ability_group)));
    }
}
