using System.Globalization;
using Duskmere.Assassin;
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>Small things that several of the shop screens do.</summary>
public static class ShopWidgets
{
    /// <summary>Shows the sprite, or hides the image when there is none, since it would be a blank box.</summary>
    public static void Display(this Image image, Sprite? sprite) =>
        (image.Sprite, image.Entity.Active) = (sprite, sprite is not null);

    public static void Display(this Label label, int number) =>
        label.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The sentence that tells what an item's first ability does.</summary>
    public static string? DescribeAbility(this IEquipmentDef? item) =>
        item?.Abilities.FirstOrDefault() is { Desc.Length: > 0 } ability
            ? ability.Desc.Locale(AbilityHelper.GetRatioString(ability.Ability, ability.Value))
            : null;

    public static IEquipmentDef? FindSkin(EItemType kind, int id) =>
        kind switch
        {
            EItemType.Weapon => WeaponManager.GetWeapon(id),
            EItemType.Costume => CostumeManager.GetCostume(id),
            _ => null,
        };

    public static IEquipmentDef? Skin(this IObtainItemDef line) => FindSkin(line.ItemType, line.Value);

    public static IEquipmentDef? Skin(this EquipShopItem row) =>
        row.ItemInterface is { } item ? FindSkin(item.ItemType, item.ItemId) : null;
}
