/*
 * Turns one reward line into what is visible: coins and stamina get a picture with an amount, a
 * skin its thumbnail, and No_Ads a separate entity. Each refresh sets all four parts, so a reused
 * view keeps nothing from its last line.
 */
using Duskmere.Common;
using Orvane.Statics;

namespace Duskmere.Shop;

/// <summary>Shows one reward line.</summary>
public sealed class SimpleItemView : BehaviourBase
{
    internal Entity _noAds = null!;
    internal Image _currency = null!;
    internal Image _thumbnail = null!;
    internal Label _valueText = null!;

    public void Refresh(IObtainItemDef? line)
    {
        var isCurrency = line?.ItemType is EItemType.Coin or EItemType.Stamina;
        var picture = ObtainItemHelper.GetProductSprite(line, line?.Value ?? 0);
        _noAds.Active = line?.ItemType == EItemType.No_Ads;
        _currency.Display(isCurrency ? picture : null);
        _thumbnail.Display(line?.IsSkin() == true ? picture : null);
        (_valueText.Text, _valueText.Entity.Active) = ($"X{line?.Value}", isCurrency);
    }
}
