using Orvane.Statics;

namespace Duskmere.Shop;

public static class ObtainItemHelper
{
    public const string PATH_CURRENCY_ICON = "icon/currency";

    /// <summary>Whether the line is a weapon or a costume.</summary>
    public static bool IsSkin(this IObtainItemDef line) => line.ItemType is EItemType.Weapon or EItemType.Costume;

    /// <summary>No adverts, coins, stamina, weapons, costumes.</summary>
    public static void SortObtainItems_CurrencyFirst(List<IObtainItemDef>? lines) =>
        SortBy(lines, kind => kind == EItemType.No_Ads ? -1 : (int)kind);

    /// <summary>No adverts, costumes, weapons, stamina, coins.</summary>
    public static void SortObtainItems_SkinFirst(List<IObtainItemDef>? lines) => SortBy(lines, kind => -(int)kind);

    /// <summary>The line's own picture, or for a currency a heap that grows with the amount.</summary>
    public static Sprite? GetProductSprite(IObtainItemDef? line, int amount)
    {
        if (line?.Thumbnail is { } thumbnail)
            return ImageResourceUtil.GetSprite(thumbnail);
        var icon = (line?.ItemType, amount) switch
        {
            (EItemType.Coin, >= 3000) => "jewel_high",
            (EItemType.Coin, >= 2000) => "jewel_medium",
            (EItemType.Coin, _) => "jewel_low",
            (EItemType.Stamina, >= 20) => "energy_high",
            (EItemType.Stamina, >= 10) => "energy_medium",
            (EItemType.Stamina, _) => "energy_low",
            (EItemType.No_Ads, _) => "no_ads",
            _ => null,
        };
        return icon is null ? null : Resources.Load<Sprite>($"{PATH_CURRENCY_ICON}/{icon}");
    }

    private static void SortBy(List<IObtainItemDef>? lines, Func<EItemType, int> rank) =>
        lines?.Sort((x, y) => rank(x.ItemType).CompareTo(rank(y.ItemType)));
}
