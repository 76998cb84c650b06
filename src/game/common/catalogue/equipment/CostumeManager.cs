using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>The catalogue of costumes. It is filled on first use, so the tables must be loaded by then.</summary>
public sealed class CostumeManager
{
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
        _dict_AbilityGroup.Clear();
        foreach (var row in DataBase.GetValues<CostumeAbility>(DataBase.TYPE_BY.ID))
        {
            _dict_AbilityGroup.TryAdd(row.ability_group, new(row.ability_group));
            _dict_AbilityGroup[row.ability_group].Add(new(row));
        }
        _dict_Costume.Clear();
        foreach (var row in DataBase.GetValues<Costume>(DataBase.TYPE_BY.ID))
            _dict_Costume.Add(row.id, new(row, OnGetAbilityGroup(row.ability_group)));
    }
}
