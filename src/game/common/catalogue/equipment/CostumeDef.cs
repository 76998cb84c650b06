/*
 * Joins a costume row with its ability group; most properties read the row directly, but the icon
 * is fetched once on construction, so the image table must be loaded first.
 */
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Assassin;

public sealed class CostumeDef(Costume row, CostumeAbilityGroup? abilityGroup) : IEquipmentDef
{
    public int ID => row.id;
    /// <summary>
    /// A skin type without an enum member gives its number as the name.
    /// </summary>
    public string Name => CostumeType.ToString().Replace("COSTUME_", "");
    public IItem Item => row;
    public ImageResource? Icon { get; } = DataBase.Get<ImageResource>(row.icon);
    public ECharacterSkinType CostumeType => (ECharacterSkinType)row.skin_type;

    public SkinAbilityType SkinAbilityType => (SkinAbilityType)row.state_type;
    public float SkinAbilityValue => row.state_value;
    public CostumeAbilityGroup? AbilityGroup => abilityGroup;
    public IEnumerable<EquipmentAbilityDef> Abilities => abilityGroup?.AsEnumerable() ?? [];
}
