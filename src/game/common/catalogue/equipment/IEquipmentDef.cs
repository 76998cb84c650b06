using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>What weapons and costumes have in common, for the views and sums that treat them alike.</summary>
public interface IEquipmentDef : IShared
{
    int ID { get; }
    string Name { get; }
    IItem Item { get; }
    ImageResource? Icon { get; }
    SkinAbilityType SkinAbilityType { get; }
    float SkinAbilityValue { get; }

    /// <summary>The entries of the ability group; empty without one.</summary>
    IEnumerable<EquipmentAbilityDef> Abilities { get; }
}
