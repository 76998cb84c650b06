using Duskmere.Assassin;
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.EquipShop;

/// <summary>How the bonus that an item gives by being worn is shown.</summary>
internal static class ItemBonus
{
    public static Sprite? Icon(this SkinAbilityType kind) =>
        ImageResourceUtil.GetImageResourceSprite(EquipShopView.AbilityIconKeys.GetList().ElementAtOrDefault((int)kind));

    public static string BonusText(this IEquipmentDef item) =>
        "+" + PlainDecimal.Times(item.SkinAbilityValue, 100) + "%";
}
