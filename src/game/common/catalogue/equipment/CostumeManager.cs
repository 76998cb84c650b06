using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>The catalogue of costumes. It is filled on first use, so the tables must be loaded by then.</summary>
public sealed class CostumeManager
{
    private readonly OrderedDictionary<long, CostumeAbilityDef> _dict_Ability = [];
    private readonly Dictionary<long, CostumeAbilityGroup> _dict_AbilityGroup = [];
    private readonly OrderedDictionary<long, CostumeDef> _dict_Costume = [];

    private CostumeManager() => Init();

    public static CostumeManager Instance => field ??= new();

    public static CostumeDef? GetCostume(long id) => Instance.OnGetCostume(id);

    public static CostumeAbilityGroup? GetAbilityGroup(int groupId) => Instance.OnGetAbilityGroup(groupId);

    public static IReadOnlyCollection<CostumeDef> GetCostumeAll() => Instance.OnGetCostumeAll();

    public CostumeDef? OnGetCostume(long id) => _dict_Costume.GetValueOrDefault(id);

    public CostumeAbilityGroup? OnGetAbilityGroup(int groupId) => _dict_AbilityGroup.GetValueOrDefault(groupId);

    public IReadOnlyCollection<CostumeDef> OnGetCostumeAll() => _dict_Costume.Values;

    /// <summary>Reads the tables afresh.</summary>
    public void Init()
    {
        Init_Ability();
        Init_AbilityGroup();
        Init_Costume();
    }

    private void Init_Ability()
    {
        _dict_Ability.Clear();
        foreach (var row in DataBase.GetValues<CostumeAbility>())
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

    private void Init_Costume()
    {
        _dict_Costume.Clear();
        foreach (var row in DataBase.GetValues<Costume>())
            _dict_Costume.Add(row.id, new(row, OnGetAbilityGroup(row.ability_group)));
    }
}
