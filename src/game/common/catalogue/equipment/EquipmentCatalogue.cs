/*
 * Keeps abilities by id and sorts them into groups by group id. A derived catalogue must call
 * Init_Ability before Init_AbilityGroup, which reads what the first one stored.
 */
namespace Duskmere.Assassin;

/// <summary>What the weapon and costume catalogues share: their abilities, gathered into groups.</summary>
public abstract class EquipmentCatalogue<TAbility, TGroup>
    where TAbility : EquipmentAbilityDef
    where TGroup : EquipmentAbilityGroup<TAbility>
{
    private readonly OrderedDictionary<long, TAbility> _dict_Ability = [];
    private readonly Dictionary<long, TGroup> _dict_AbilityGroup = [];

    public TGroup? OnGetAbilityGroup(int groupId) => _dict_AbilityGroup.GetValueOrDefault(groupId);

    private protected void Init_Ability(IEnumerable<TAbility> abilities)
    {
        _dict_Ability.Clear();
        foreach (var ability in abilities)
            _dict_Ability.Add(ability.ID, ability);
    }

    private protected void Init_AbilityGroup(Func<int, TGroup> newGroup)
    {
        _dict_AbilityGroup.Clear();
        foreach (var ability in _dict_Ability.Values)
        {
            // The new group is built for each ability even when one exists, and TryAdd then drops
            // it, so newGroup should do nothing but construct.
            _dict_AbilityGroup.TryAdd(ability.Group_ID, newGroup(ability.Group_ID));
            _dict_AbilityGroup[ability.Group_ID].Add(ability);
        }
    }
}
