using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>A line of a shop product's contents.</summary>
public sealed class ShopItemDef(ShopItemData rawData) : ObtainItemDef((EItemType)rawData.item_type, rawData.item_value);
