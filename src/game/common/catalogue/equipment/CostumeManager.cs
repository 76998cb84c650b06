/*
 * Builds the costume definitions from the tables and serves them by id through a single shared
 * instance. The static methods forward to that instance, and the first of them to run creates it,
 * which calls Init.
 */
using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>The catalogue of costumes. It is filled on first use, so the tables must be loaded by then.</summary>
public sealed class CostumeManager : EquipmentCatalogue<CostumeAbilityDef, CostumeAbilityGroup>
{
    private readonly OrderedDictionary<long, CostumeDef> _dict_Costume = [];

    private CostumeManager() => Init();

    public static CostumeManager Instance => field ??= new();

    public static CostumeDef? GetCostume(long id) => Instance.OnGetCostume(id);

    public static CostumeAbilityGroup? GetAbilityGroup(int groupId) => Instance.OnGetAbilityGroup(groupId);

    public static IReadOnlyCollection<CostumeDef> GetCostumeAll() => Instance.OnGetCostumeAll();

    /// <summary>
    /// An unknown id gives null.
    /// </summary>
    public CostumeDef? OnGetCostume(long id) => _dict_Costume.GetValueOrDefault(id);

    public IReadOnlyCollection<CostumeDef> OnGetCostumeAll() => _dict_Costume.Values;

    /// <summary>Reads the tables afresh.</summary>
    public void Init()
    {
        // The order is fixed: groups are gathered from the abilities, and each costume takes its
        // group on construction. Definitions handed out before a second Init keep their old
        // groups.
        Init_Ability(DataBase.GetValues<CostumeAbility>().Select(row => new CostumeAbilityDef(row)));
        Init_AbilityGroup(id => new(id));
        Init_Costume();
    }

    private void Init_Costume()
    {
        _dict_Costume.Clear();
        // Add throws on a repeated id, so ids must be unique in the table.
        foreach (var row in DataBase.GetValues<Costume>())
            _dict_Costume.Add(row.id, new(row, OnGetAbilityGroup(row.ability_group)));
    }
}
