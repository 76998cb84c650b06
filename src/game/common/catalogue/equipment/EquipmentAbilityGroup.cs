/*
 * Wraps a list of abilities that share a group id, in the order in which they were added.
 * EquipmentCatalogue fills it, and the two sealed types fix the kind of ability for weapons and
 * costumes.
 */
using System.Collections;

namespace Duskmere.Assassin;

/// <summary>The bonuses that come with one weapon or costume, in table order.</summary>
public abstract class EquipmentAbilityGroup<TAbility>(int groupId) : IEnumerable<TAbility>, IShared
    where TAbility : EquipmentAbilityDef
{
    private readonly List<TAbility> _list = [];

    public int Group_ID => groupId;
    public int Count => _list.Count;

    /// <summary>Null outside the group.</summary>
    public TAbility? this[int index] => _list.ElementAtOrDefault(index);

    public void Add(TAbility? ability)
    {
        // Nulls are skipped, so enumeration and Count cover only real entries.
        if (ability is not null)
            _list.Add(ability);
    }

    public IEnumerator<TAbility> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public sealed class WeaponAbilityGroup(int groupId) : EquipmentAbilityGroup<WeaponAbilityDef>(groupId);

public sealed class CostumeAbilityGroup(int groupId) : EquipmentAbilityGroup<CostumeAbilityDef>(groupId);
