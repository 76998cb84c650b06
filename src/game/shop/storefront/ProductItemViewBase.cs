/*
 * Fills a product card once through Init and updates its sold-out state through Refresh as often
 * as needed. Clicks are passed on as events that carry the product, so the card itself buys
 * nothing. Derived cards extend Init and may override how the sold-out state is decided or shown.
 */
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>One product's card in the store.</summary>
public abstract class ProductItemViewBase : BehaviourBase
{
    internal Label _title = null!;
    internal Button _btnPurchase = null!;
    internal Button _btnInfo = null!;
    internal Label _priceText = null!;
    internal Entity _frameSoldOut = null!;
    internal Label _soldOut = null!;

    private ShopProductDef _def = null!;

    public event Action<ShopProductDef>? OnPurchase;
    public event Action<ShopProductDef>? OnInfo;

    public float Y
    {
        get => Entity.Box.AnchoredPosition.Y;
        set => Entity.Box.AnchoredPosition = Entity.Box.AnchoredPosition with { Y = value };
    }

    public float Height => Entity.Box.Height;

    /// <summary>
    /// Reads the product stored by Init, so Refresh must not run before it.
    /// </summary>
    protected bool IsBought => ShopManager.IsSoldOt(_def.ID);

    /// <summary>
    /// Run it once per card; a second run would make each click raise its event twice.
    /// </summary>
    public virtual void Init(ShopProductDef product)
    {
        _def = product;
        Entity.Name = product.ProductID;
        _title.Text = product.Title.Locale();
        _soldOut.Text = LocaleKey.SHOP_SOLD_OUT.Locale();
        _priceText.Text = product.Price;
        // The event is read at click time, so a listener may subscribe after Init.
        _btnPurchase.Clicked += () => OnPurchase?.Invoke(product);
        _btnInfo.Clicked += () => OnInfo?.Invoke(product);
    }

    public virtual void Refresh() => SetSoldOut(IsBought);

    public virtual void SetSoldOut(bool soldOut) =>
        (_btnPurchase.Entity.Active, _frameSoldOut.Active) = (!soldOut, soldOut);
}
