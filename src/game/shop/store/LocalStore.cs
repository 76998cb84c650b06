namespace Duskmere.Shop;

/// <summary>
/// A store without money, network or account. It asks for confirmation on a sheet and keeps its receipts apart from
/// the saves, so that a restore has something to find after they were lost.
/// </summary>
public sealed class LocalStore : IStore
{
    public const string FileName = "store-receipts.json";
    private const string BoughtKey = "bought";

    private StoreSheet? _sheet;

    public void Purchase(ShopProductDef product, Action<bool> done)
    {
        if (_sheet.IsAlive() || Resources.Load<StoreSheet>(StoreSheet.TemplatePath) is not { } template)
        {
            Platform.Post(() => done(false));
            return;
        }
        _sheet = template.Clone();
        _sheet.Open(
            product,
            confirmed =>
            {
                if (confirmed)
                    KeepReceipt(product.ProductID);
                Platform.Post(() => done(confirmed));
            }
        );
    }

    public void Restore(Action<IReadOnlySet<string>> done) => Platform.Post(() => done(BoughtIn(new(FileName))));

    private static SortedSet<string> BoughtIn(KeyedFile receipts) =>
        new((receipts[BoughtKey] ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries), StringComparer.Ordinal);

    /// <summary>A receipt that cannot land yet waits in the line ahead of what the purchase grants, so it is paid either way.</summary>
    private static void KeepReceipt(string productId)
    {
        var receipts = new KeyedFile(FileName);
        var bought = BoughtIn(receipts);
        bought.Add(productId);
        receipts[BoughtKey] = string.Join(',', bought);
        receipts.Save();
    }
}
