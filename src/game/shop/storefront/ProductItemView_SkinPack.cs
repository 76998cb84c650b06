/*
 * Adds an animated thumbnail and an optional row of extras to the common card. Init sets the
 * picture and the layout, while SetSoldOut, reached through the base Refresh, starts or stops the
 * animation and the particles.
 */
using Orvane.Statics;

namespace Duskmere.Shop;

public sealed class ProductItemView_SkinPack : ProductItemViewBase
{
    internal LayoutBox _thumbnailPivot = null!;
    internal LayoutBox _panelThumbnail = null!;
    internal ClipPlayer _thumbnailAnim = null!;
    internal Image _thumbnail = null!;
    internal ParticleEmitter _thumbnailFx = null!;
    internal Entity _plus = null!;
    internal SimpleItemGroupView _currencyGroup = null!;

    public override void Init(ShopProductDef product)
    {
        base.Init(product);
        _thumbnail.Display(ImageResourceUtil.GetSprite(product.Thumbnail));
        // The size follows the sprite, so this must come after Display.
        _thumbnail.SizeToSprite();

        var extras = product.GenereateCurrencyItemList();
        var pivot = _thumbnailPivot.AnchoredPosition;
        _plus.Active = extras is { Count: > 0 };
        // Without extras the plus sign is hidden and the thumbnail moves to X 0, keeping its Y.
        _panelThumbnail.AnchoredPosition = _plus.Active ? pivot : pivot with { X = 0 };
        _currencyGroup.Refresh(extras);
    }

    public override void SetSoldOut(bool soldOut)
    {
        base.SetSoldOut(soldOut);
        if (soldOut)
        {
            _thumbnailAnim.Stop();
            // Stopping may leave the clip midway, so time 0 is sampled to rest it on its first
            // pose.
            _thumbnailAnim.Sample(0);
            _thumbnailFx.Stop();
            return;
        }
        _thumbnailAnim.Play();
        _thumbnailFx.Play();
    }
}
