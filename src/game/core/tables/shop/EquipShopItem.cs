/*
 * Indexes the equipment shop's rows in two ways as they load: a list for each category, and a
 * single row for each pair of category and item id. ParseJson fills both, so the static lookups
 * depend on it having run. The weapon or costume behind a row is fetched from DataBase only when
 * first asked for.
 */
namespace Orvane.Statics;

/// <summary>A weapon or costume in the equipment shop.</summary>
public sealed class EquipShopItem : Data
{
    private static readonly Dictionary<ECategory, List<EquipShopItem>> ByCategory = [];
    /// <summary>
    /// The category is part of the key because item_id alone is ambiguous: weapon 3 and costume 3
    /// are different entries.
    /// </summary>
    private static readonly Dictionary<(ECategory, int), EquipShopItem> ByItem = [];

    public int category;
    public int cost;

    /// <summary>Its weight in a random unlock.</summary>
    public int get_ratio;

    /// <summary>An <see cref="EGradeType"/>: the tab that it is shown on.</summary>
    public int grade;

    /// <summary>The id of a weapon or costume row, by category.</summary>
    public int item_id;
    public int price_type;
    public int set_page;
    public int unlock_level;

    public enum ECategory
    {
        Unknown = -1,
        Weapon,
        Costume,
    }

    public enum EPriceType
    {
        Unknown = -1,
        Coin,
        Ads,
    }

    public enum EGradeType
    {
        UnKnown = -1,
        Normal,
        Preminum,
        Prize,
        Purchase,
    }

    public static Dictionary<ECategory, List<EquipShopItem>>.Enumerator CategorySetEnumerator =>
        ByCategory.GetEnumerator();

    public ECategory CategoryEnum { get; private set; } = ECategory.Unknown;
    public EPriceType PriceType { get; private set; } = EPriceType.Unknown;

    /// <summary>
    /// Needs CategoryEnum, which ParseJson sets. A found item is kept for later reads, but a null
    /// is not, so a failed lookup is tried again on the next read.
    /// </summary>
    public IItem? ItemInterface =>
        field ??= CategoryEnum switch
        {
            ECategory.Weapon => DataBase.Get<Weapon>(item_id),
            ECategory.Costume => DataBase.Get<Costume>(item_id),
            _ => null,
        };

    public static List<EquipShopItem>? GetItemList(ECategory category) => ByCategory.GetValueOrDefault(category);

    public static EquipShopItem? GetEquipShopItemFromItemID(ECategory category, int itemID) =>
        ByItem.GetValueOrDefault((category, itemID));

    public static string GetCategoryLocaleKey(ECategory category) =>
        category switch
        {
            ECategory.Weapon => LocaleKey.EQUIPSHOPITEM_CATEGORY_WEAPON,
            ECategory.Costume => LocaleKey.EQUIPSHOPITEM_CATEGORY_COSTUME,
            _ => "",
        };

    public override void ParseJson()
    {
        CategoryEnum = Defined(category, CategoryEnum);
        PriceType = Defined(price_type, PriceType);
        GroupOf(ByCategory, CategoryEnum).Add(this);
        // Of two rows for the same item the first stays here, though both are in the category's
        // list.
        ByItem.TryAdd((CategoryEnum, item_id), this);
    }
}
