namespace Orvane.Statics;

/// <summary>A product of the store.</summary>
public sealed class ShopIAPData : Data
{
    /// <summary>Offered only while the shop is in inspection mode, and the others only while it is not.</summary>
    public bool for_inspection;
    public bool hide_at_sold_out;

    /// <summary>Needs no item group.</summary>
    public bool isSpecial;

    /// <summary>Its group in <see cref="ShopItemData"/>.</summary>
    public int item_group;
    public int order;

    /// <summary>Shown until the store has named its own price.</summary>
    public string price_string = "";
    public string product_id = "";
    public int recommend_level;
    public bool show;
    public int show_condition_level;

    /// <summary>An <see cref="ImageResource"/> key.</summary>
    public string thumbnail = "";

    /// <summary>A <see cref="Locale"/> key.</summary>
    public string title = "";
}
