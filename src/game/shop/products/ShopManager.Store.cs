/*
 * Handles buying and restoring for the shop. Purchase first asks RefusalOf, then passes the
 * product to Store, whose answer reaches OnPurchase; Restore checks the data and its own cool
 * time, then lets OnRestore compare the store's ids with the save. On success both mark products
 * in memory, then call the listener and only then write the save file.
 */
using Duskmere.Lobby;
using Orvane.BuildTools;

namespace Duskmere.Shop;

public sealed partial class ShopManager
{
    // Seconds since the last completed request, or since the game started.
    private const float PURCHASE_COOL_TIME = 0.5f;
    private const float RESTORE_COOL_TIME = 1.5f;

    private float _lastPurchasedAt;
    private float _lastRestoredAt;

    public enum PurchaseResult
    {
        Succeed = 0,
        Failed = -1,
        CoolTime = -2,
        Invalid_Manager = -3,
        Not_Exist_Product = -4,
        Invalid_ProductID = -5,
        Empty_Dict = -6,
        Sold_Out = -7,
    }

    public enum RestoreResult
    {
        Succeed = 0,
        Failed = -1,
        CoolTime = -2,
        Invalid_Manager = -3,
    }

    /// <summary>
    /// Read anew for each request, so replacing it affects later requests, while a pending one is
    /// still answered by the store that took it.
    /// </summary>
    public static IStore Store { get; set; } = new LocalStore();

    /// <summary>Answers once: a refusal at once, the store's answer later. Only a success comes with the product.</summary>
    public static void Purchase(int id, Action<PurchaseResult, ShopProductDef?>? callback)
    {
        var shop = Instance;
        if (shop.RefusalOf(id) is { } refusal)
        {
            SafeOnPurchase(callback, refusal);
            return;
        }
        var product = shop._dict[id];
        Store.Purchase(product, paid => shop.OnPurchase(product, paid, callback));
    }

    /// <summary>Marks as bought, and lists, the products that the store has sold but the save file does not know of.</summary>
    public static void Restore(Action<RestoreResult, List<ShopProductDef>?>? callback)
    {
        var shop = Instance;
        if (!shop._isValidData)
            SafeOnRestore(callback, RestoreResult.Invalid_Manager);
        else if (Time.Now - shop._lastRestoredAt < RESTORE_COOL_TIME)
            SafeOnRestore(callback, RestoreResult.CoolTime);
        else
            Store.Restore(bought =>
            {
                // The argument is evaluated first, so the products are already marked when the
                // listener runs.
                SafeOnRestore(callback, RestoreResult.Succeed, shop.OnRestore(bought));
                shop.OnSave();
            });
    }

    private static void SafeOnPurchase(
        Action<PurchaseResult, ShopProductDef?>? callback,
        PurchaseResult result,
        ShopProductDef? product = null
    )
    {
        if (BuildSetting.IS_DEV)
            Log.Info($"[Purchase] {result}{(product is null ? "" : " - " + product.ProductID)}");
        Listeners.Guard("ShopManager - SafeOnPurchase", () => callback?.Invoke(result, product));
    }

    private static void SafeOnRestore(
        Action<RestoreResult, List<ShopProductDef>?>? callback,
        RestoreResult result,
        List<ShopProductDef>? products = null
    )
    {
        if (BuildSetting.IS_DEV)
            Log.Info($"[Restore] {result}\n{string.Join(", ", products?.Select(product => product.ProductID) ?? [])}");
        Listeners.Guard("ShopManager - SafeOnRestore", () => callback?.Invoke(result, products));
    }

    /// <summary>
    /// Null means the purchase may go ahead, and guarantees that Purchase finds the id in _dict.
    /// The first match wins: an id that was bought but is no longer in the table answers Sold_Out,
    /// not Not_Exist_Product.
    /// </summary>
    private PurchaseResult? RefusalOf(int id) =>
        !_isValidData ? PurchaseResult.Invalid_Manager
        : Time.Now - _lastPurchasedAt < PURCHASE_COOL_TIME ? PurchaseResult.CoolTime
        : _purchasedSet.Contains(id) ? PurchaseResult.Sold_Out
        : !_dict.TryGetValue(id, out var product) ? PurchaseResult.Not_Exist_Product
        : product.ProductID.Length == 0 ? PurchaseResult.Invalid_ProductID
        : null;

    private void OnPurchase(ShopProductDef product, bool paid, Action<PurchaseResult, ShopProductDef?>? callback)
    {
        // Stamped before the result is looked at, so a failed payment starts the cool time too,
        // while a refusal does not. After an answer at 10.0, a request at 10.4 is refused for cool
        // time and one at 10.5 is not.
        _lastPurchasedAt = Time.Now;
        if (!paid)
        {
            SafeOnPurchase(callback, PurchaseResult.Failed);
            return;
        }
        // The caller pays first, so that a product is never marked as bought without having been delivered.
        AddPurchased(product.ID);
        SafeOnPurchase(callback, PurchaseResult.Succeed, product);
        OnSave();
    }

    /// <summary>
    /// With no products loaded it answers null, which the listener receives together with Succeed;
    /// an empty list means that nothing new was found.
    /// </summary>
    private List<ShopProductDef>? OnRestore(IReadOnlySet<string> bought)
    {
        _lastRestoredAt = Time.Now;
        if (_dict.Count == 0)
        {
            Log.Warning("[ShopManager - OnRestore] ShopIAPData is empty ?");
            return null;
        }
        List<ShopProductDef> restored = [];
        foreach (var product in _dict.Values)
        {
            // The store knows products by ProductID, the save file by the table's ID, so each
            // check uses its own key.
            if (product.ProductID.Length == 0)
                Log.Warning($"[ShopManager - OnRestore] ShopIAPData({product.ID})'s ProductID is null or empty !");
            else if (!_purchasedSet.Contains(product.ID) && bought.Contains(product.ProductID))
                restored.Add(product);
        }
        restored.ForEach(product => AddPurchased(product.ID));
        return restored;
    }
}
