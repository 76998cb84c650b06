using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Shop;

public sealed class ProductItemView_OnlyNoAds : ProductItemViewBase
{
    internal Label _desc = null!;

    public override void Init(ShopProductDef product)
    {
        base.Init(product);
        _desc.Text = LocaleKey.SHOP_NO_ADS_DESC.Locale();
        _btnInfo.Entity.Active = false;
    }

    /// <summary>The offer closes once the player has no adverts, by whatever road.</summary>
    public override void Refresh() => SetSoldOut(IsBought || User.NoAds);
}
