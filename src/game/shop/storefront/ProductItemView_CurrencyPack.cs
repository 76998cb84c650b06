/*
 * Extends the common card with the product's currency lines, which Init passes to the group view.
 */
namespace Duskmere.Shop;

public sealed class ProductItemView_CurrencyPack : ProductItemViewBase
{
    internal SimpleItemGroupView _currencyGroup = null!;

    public override void Init(ShopProductDef product)
    {
        base.Init(product);
        _currencyGroup.Refresh(product.GenereateCurrencyItemList());
    }
}
