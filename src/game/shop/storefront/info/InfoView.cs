/*
 * Shows one reward line as a picture and a short text, and exposes Y and Height so that the popup
 * can stack its rows.
 */
using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>One row of a product's contents.</summary>
public sealed class InfoView : InfoView_Base
{
    public float Y
    {
        get => Entity.Box.AnchoredPosition.Y;
        set => Entity.Box.AnchoredPosition = Entity.Box.AnchoredPosition with { Y = value };
    }

    public float Height => Entity.Box.Height;

    public void Refresh(IObtainItemDef line)
    {
        IMG_Thumbnail.Display(ObtainItemHelper.GetProductSprite(line, line.Value));
        // Coins and stamina read like "x 500", without decimals. Types other than these and No_Ads
        // are taken as skins, and one without a description leaves the text empty.
        TMP_Desc.Text = line.ItemType switch
        {
            EItemType.Coin or EItemType.Stamina => $"x {line.Value:0}",
            EItemType.No_Ads => LocaleKey.SHOP_NO_ADS_DESC.Locale(),
            _ => line.Skin().DescribeAbility() ?? "",
        };
    }
}
