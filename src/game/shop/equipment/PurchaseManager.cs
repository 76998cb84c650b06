using Duskmere.Lobby;
using Orvane.Statics;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.EquipShop;

/// <summary>
/// The one record of which weapons and costumes the player owns, by equipment shop row. Ids below those of the rows
/// are counters. It never takes or gives coins.
/// </summary>
public sealed partial class PurchaseManager
{
    internal const string FILE_NAME = "EquipShopPData";
    private const int WeaponBuyNumID = 1;
    private const int CostumeBuyNumID = 2;
    private const int CostBeforeFirstSave = 500;

    private readonly PurchaseLedger _ledger = new();

    private PurchaseManager() => Load();

    public static PurchaseManager Instance => field ??= new();

    /// <summary>The coins that the next random weapon costs.</summary>
    public int WeaponRandomCost { get; private set; } = CostBeforeFirstSave;

    public int CostumeRandomCost { get; private set; } = CostBeforeFirstSave;

    /// <summary>The coins that an advert in the shop gives.</summary>
    public int AdGetCost { get; private set; } = CostBeforeFirstSave;

    public bool HasItem(int equipShopitemId) => _ledger.Find(equipShopitemId) is { IsPaidExactly: true };

    public int AmountHasItem(ECategory category) =>
        _ledger.Records.Count(record =>
            record.IsPaidExactly && DataBase.Get<EquipShopItem>(record.ItemId)?.category == (int)category
        );

    public PaymentInfo GetPaymentInfo(int equipShopItemId) =>
        GetPaymentInfo(DataBase.Get<EquipShopItem>(equipShopItemId));

    public PaymentInfo GetPaymentInfo(EquipShopItem? item)
    {
        if (item is not null)
            return PaymentInfo.Of(_ledger.Open(item.id, item.cost));
        Log.Error("[Shop.PurchaseManager.GetPaymentInfo] 정보를 가져올 아이템이 null 입니다.");
        return new(int.MaxValue, 0);
    }

    /// <summary>Pays a coin-priced row in full, or one advert towards an advert-priced one. True once that is in the line of writes.</summary>
    public void TryBuy(EquipShopItem? item, Action<bool>? doneCallback)
    {
        if (item is null || HasItem(item.id))
        {
            doneCallback?.Invoke(item is not null);
            return;
        }
        if (item.PriceType == EPriceType.Ads)
        {
            PayWithAdvert(PlacementOf(item), () => OneAdvertMore(item), doneCallback);
            return;
        }
        if (item.PriceType == EPriceType.Coin)
            AddPayment(item, autoSave: true);
        doneCallback?.Invoke(HasItem(item.id));
    }

    /// <summary>Records a recommended item as owned.</summary>
    public void TryBuy(RecommendItem item, Action? doneCallback)
    {
        if (!HasItem(item.id))
        {
            _ledger.Put(PaymentData.Paid(item.id, item.cost));
            if (CounterOf(item.grade, item.category) is { } id && _ledger.Find(id) is { } counter)
                _ledger.Put(counter.Plus(1));
            Log.Info($"Getted Item ID: {item.id} Item_item ID :{item.item_id}");
            SaveAndReload();
        }
        doneCallback?.Invoke();
    }

    /// <summary>Records the row as owned. Without <paramref name="autoSave"/> the prices wait for the next reload.</summary>
    public void AddPayment(EquipShopItem? item, bool autoSave)
    {
        if (item is null || HasItem(item.id))
            return;
        _ledger.Put(PaymentData.Paid(item.id, _ledger.Open(item.id, item.cost).PriceCost));
        if (CounterOf(item.grade, item.category) is { } id)
            _ledger.Put(_ledger.Open(id, price: 0).Plus(1));
        if (autoSave)
            SaveAndReload();
        else
            RefreshCollectionBonus();
    }

    public void Save() => _ledger.WriteTo(FILE_NAME);

    /// <summary>Only unlocks of the Normal grade are counted, and so raise the price of the next.</summary>
    private static int? CounterOf(int grade, int category) =>
        ((EGradeType)grade, (ECategory)category) switch
        {
            (EGradeType.Normal, ECategory.Weapon) => WeaponBuyNumID,
            (EGradeType.Normal, ECategory.Costume) => CostumeBuyNumID,
            _ => null,
        };

    private void SaveAndReload()
    {
        Save();
        Load();
        RefreshCollectionBonus();
    }

    private void Load()
    {
        if (_ledger.ReadAgain(FILE_NAME, AppendStarterPackItems))
            SetRandomCost();
    }

    private void AppendStarterPackItems()
    {
        _needCountList = [];
        var ids = RemoteConfigUtil.GetIntList(RemoteConfig.STARTER_PACK_ITEM_IDS);
        if (ids.Count == 0)
            return;
        foreach (var row in ids.Select(DataBase.Get<EquipShopItem>).OfType<EquipShopItem>())
            _ledger.Put(PaymentData.Paid(row.id, row.cost));
        _ledger.Put(new(WeaponBuyNumID, 0, 0));
        _ledger.Put(new(CostumeBuyNumID, 0, 0));
        _needCountList = RemoteConfigUtil.GetIntList(RemoteConfig.SHOP_PREMIUM_ADS_NEEDCOUNT_STEPS);
    }

    private void SetRandomCost()
    {
        var first = RemoteConfigUtil.GetInt(RemoteConfig.SHOP_PURCHASE_BASE_COST);
        var step = RemoteConfigUtil.GetInt(RemoteConfig.SHOP_PURCHASE_ADD_COST);
        WeaponRandomCost = first + step * _ledger.PaidFor(WeaponBuyNumID);
        CostumeRandomCost = first + step * _ledger.PaidFor(CostumeBuyNumID);
        AdGetCost = RemoteConfigUtil.GetInt(RemoteConfig.SHOP_GET_ADS_COIN);
    }

    public readonly record struct PaymentInfo(int Cost, int Payment)
    {
        internal static PaymentInfo Of(PaymentData record) => new(record.PriceCost, record.PaymentValue);
    }
}
