using Orvane.Statics;

namespace Duskmere.EquipShop;

/// <summary>The equipment shop's screen.</summary>
public sealed class EquipShopView : Component
{
    public static class ShopCategory
    {
        public static EquipShopItem.ECategory shopCategory { get; set; }
    }
}
