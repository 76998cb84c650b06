namespace Duskmere.EquipShop.UI2;

/// <summary>One page of item cells.</summary>
public sealed class ContentsView : Component
{
    private readonly List<ShopItemView> _itemList = [];

    public IReadOnlyList<ShopItemView> ItemList => _itemList;

    /// <summary>The id of a Premium page's advert record; 0 for other pages.</summary>
    public int ContentsViewID { get; set; }

    public void Add(ShopItemView cell) => _itemList.Add(cell);
}
