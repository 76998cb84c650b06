namespace Orvane.Statics;

/// <summary>One item of a product's group.</summary>
public sealed class ShopItemData : Data
{
    public int item_group;

    /// <summary>An <see cref="EItemType"/>.</summary>
    public int item_type;

    /// <summary>An amount, or the id of a weapon or costume.</summary>
    public int item_value;
}
