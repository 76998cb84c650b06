/*
 * Holds one reward line, fixed at construction. The picture is looked up once, with the value as
 * id, for weapons and costumes; other kinds have none, and GetProductSprite picks theirs by
 * amount.
 */
using Duskmere.Assassin;
using Orvane.Statics;

namespace Duskmere.Shop;

public class ObtainItemDef(EItemType itemType, int value, IObtainItemDef? replaceItem = null) : IObtainItemDef
{
    public EItemType ItemType { get; } = itemType;

    public int Value { get; } = value;

    public ImageResource? Thumbnail { get; } =
        itemType switch
        {
            EItemType.Weapon => WeaponManager.GetWeapon(value)?.Icon,
            EItemType.Costume => CostumeManager.GetCostume(value)?.Icon,
            _ => null,
        };

    public IObtainItemDef? ReplaceItem { get; } = replaceItem;
}
