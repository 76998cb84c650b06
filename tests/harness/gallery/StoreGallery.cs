/*
 * Starts a purchase of one product through the store, ignores its outcome, and photographs the
 * purchase sheet half a second later.
 */
using Duskmere.Shop;

namespace Duskmere.Harness;

internal static class StoreGallery
{
    private const int FairgroundPack = 1006;

    [Gallery]
    public static void Sheet(Studio studio)
    {
        var driver = Driver.StartGame(host: studio.Host);
        ShopManager.Store.Purchase(ShopManager.GetProduct(FairgroundPack)!, _ => { });
        driver.Play(0.5f);
        studio.Take("store-sheet");
    }
}
