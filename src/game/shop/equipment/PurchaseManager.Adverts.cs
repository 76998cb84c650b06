using Duskmere.Lobby;
using Orvane.Statics;
using static Duskmere.Common.AdHelper;

namespace Duskmere.EquipShop;

public sealed partial class PurchaseManager
{
    /// <summary>A page holds eight items, so with more than this owned there is no next unlock to price.</summary>
    private const int LastPremiumStep = 7;

    /// <summary>The adverts that a page's next unlock needs, by how many of its items are owned.</summary>
    private List<int> _needCountList = [];

    /// <summary>The adverts needed and watched for a Premium page's next unlock. The first needs one.</summary>
    /// <param name="ID">10 plus the page's index for weapons, 20 plus it for costumes.</param>
    public PaymentInfo GetPrePaymentInfo(int ID) => PaymentInfo.Of(_ledger.Open(ID, price: 1));

    /// <summary>One advert towards the page's next unlock.</summary>
    public void TryPremiumBuy(int ID, Action<bool>? doneCallback) =>
        PayWithAdvert(
            EPlacement_Reward.shop_get_premiumitem,
            () => _ledger.Open(ID, AdvertsNeeded(1)).Plus(1),
            doneCallback
        );

    /// <summary>Restarts the page's advert count after an unlock.</summary>
    /// <param name="CountOrder">How many of the page's items are now owned.</param>
    public void PremiumDataReset(int ID, int CountOrder)
    {
        if (CountOrder > LastPremiumStep)
            return;
        if (_ledger.Find(ID) is not null)
            _ledger.Put(new(ID, AdvertsNeeded(CountOrder), 0));
        SaveAndReload();
    }

    /// <summary>A short list repeats its last entry.</summary>
    private int AdvertsNeeded(int owned) =>
        _needCountList.Count > 0 ? _needCountList[Math.Clamp(owned, 0, _needCountList.Count - 1)] : 1;

    private static EPlacement_Reward PlacementOf(EquipShopItem item) =>
        item.CategoryEnum switch
        {
            EquipShopItem.ECategory.Weapon => EPlacement_Reward.shop_buy_weapon,
            EquipShopItem.ECategory.Costume => EPlacement_Reward.shop_buy_costume,
            _ => EPlacement_Reward.none,
        };

    private PaymentData OneAdvertMore(EquipShopItem item)
    {
        var record = _ledger.Open(item.id, item.cost);
        return record with { PaymentValue = Math.Min(record.PaymentValue + 1, record.PriceCost) };
    }

    private void PayWithAdvert(
        EPlacement_Reward placement,
        Func<PaymentData> recordAfter,
        Action<bool>? doneCallback
    ) =>
        TryShowRewardedVideo(
            placement,
            rewarded =>
            {
                var paid = rewarded && Commit(recordAfter());
                doneCallback?.Invoke(paid);
            }
        );

    private bool Commit(PaymentData record)
    {
        _ledger.Put(record);
        SaveAndReload();
        return _ledger.Find(record.ItemId) == record;
    }
}
