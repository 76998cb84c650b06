using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>One bonus of a weapon or costume, joined with the row that names and describes it.</summary>
public abstract class EquipmentAbilityDef : IShared
{
    private readonly Orvane.Statics.Ability? _abilityData;

    private protected EquipmentAbilityDef(int id, int groupId, int abilityId, float value)
    {
        (ID, Group_ID, Ability, Value) = (id, groupId, (AbilityType)abilityId, value);
        _abilityData = DataBase.Get<Orvane.Statics.Ability>(abilityId);
        Icon = _abilityData is null ? null : DataBase.Get<ImageResource>(_abilityData.icon);
    }

    public long ID { get; }
    public int Group_ID { get; }
    public AbilityType Ability { get; }
    public float Value { get; }
    public ImageResource? Icon { get; }

    /// <summary>A locale key.</summary>
    public string? Name => _abilityData?.name;

    /// <summary>A locale key; its text takes the formatted value as its argument.</summary>
    public string? Desc => _abilityData?.desc;
}

public sealed class WeaponAbilityDef(WeaponAbility row)
    : EquipmentAbilityDef(row.id, row.ability_group, row.ability_id, row.value);

public sealed class CostumeAbilityDef(CostumeAbility row)
    : EquipmentAbilityDef(row.id, row.ability_group, row.ability_id, row.value);
