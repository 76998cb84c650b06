using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>Which card the shop screen uses for a product.</summary>
public enum ProductType
{
    Unknown = -1,
    Only_No_Ads = 0,
    Currency_Pack = 1,
    Costume_Pack = 2,
    Weapon_Pack = 3,
}

public sealed class ShopProductDef
{
    private readonly ShopIAPData _rawData;

    public ShopProductDef(ShopIAPData rawData, ObtainItemGroup? itemGroup)
    {
        _rawData = rawData;
        ItemGroup = itemGroup;
        Thumbnail = rawData.thumbnail.Length > 0 ? DataBase.Get<ImageResource>(rawData.thumbnail) : null;
        if (itemGroup is not null && ProductType == ProductType.Unknown)
            Log.Warning($"[ShopProductDef - Create] ShopIAPData{rawData.id}'s ItemGroup is invalid !");
    }

    public int ID => _rawData.id;

    /// <summary>The id by which the store knows the product.</summary>
    public string ProductID => _rawData.product_id;

    /// <summary>A locale key.</summary>
    public string Title => _rawData.title;

    public ImageResource? Thumbnail { get; }

    /// <summary>Null for the piggy bank and the level-up package, which pay out by themselves.</summary>
    public ObtainItemGroup? ItemGroup { get; }

    public bool HasNoAds => Holds(EItemType.No_Ads);

    public ProductType ProductType =>
        Holds(EItemType.Costume) ? ProductType.Costume_Pack
        : Holds(EItemType.Weapon) ? ProductType.Weapon_Pack
        : Holds(EItemType.Coin) || Holds(EItemType.Stamina) ? ProductType.Currency_Pack
        : HasNoAds ? ProductType.Only_No_Ads
        : ProductType.Unknown;

    /// <summary>The row's text as it stands, unless that is a locale key.</summary>
    public string Price =>
        DataBase.Get<Locale>(_rawData.price_string) is null ? _rawData.price_string : _rawData.price_string.Locale();

    public bool Show => _rawData.show;

    public bool HidAtSoldOut => _rawData.hide_at_sold_out;

    public int ShowConditionLevel => _rawData.show_condition_level;

    public int RecommendLevel => _rawData.recommend_level;

    public int Order => _rawData.order;

    /// <summary>A new list of the coin, stamina and no-adverts lines; null without a group.</summary>
    public List<IObtainItemDef>? GenereateCurrencyItemList() =>
        ItemGroup
            ?.Lines.Where(line => line.ItemType is EItemType.Coin or EItemType.Stamina or EItemType.No_Ads)
            .ToList();

    private bool Holds(EItemType kind) => ItemGroup?.Lines.Any(line => line.ItemType == kind) ?? false;
}
