using Duskmere.Lobby;
using Orvane.Statics;

namespace Duskmere.LevelUpPKG.UI;

/// <summary>Whether the level-up package is owned, and which rungs of its ladder have been claimed.</summary>
public sealed class PurchaseManager
{
    internal const string FILE_NAME = "LevelUpPKGData";
    private const int _IAPITEMID = 17100;

    private readonly PurchaseLedger _ledger = new();

    private PurchaseManager() => Load();

    public static PurchaseManager Instance => field ??= new();

    /// <summary>The id of the package's own record.</summary>
    public int IAPITEMID => _IAPITEMID;

    public bool HasPKGItem => HasItem(_IAPITEMID);

    public bool HasItem(int itemId) => _ledger.Find(itemId) is { IsPaidExactly: true };

    /// <summary>Records the package or a rung. True once the record is in the line of writes, also from an earlier call.</summary>
    public bool TryBuy(int itemID)
    {
        var price = itemID == _IAPITEMID ? 1 : DataBase.Get<LevelUpPackageItem>(itemID)?.reward_value;
        if (!HasItem(itemID) && price is not null)
        {
            _ledger.Put(PaymentData.Paid(itemID, price.Value));
            _ledger.WriteTo(FILE_NAME);
            Load();
        }
        return HasItem(itemID);
    }

    private void Load() => _ledger.ReadAgain(FILE_NAME);
}
