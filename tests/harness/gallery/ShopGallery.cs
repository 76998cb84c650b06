using Duskmere.Common.SceneControl;
using Duskmere.EquipShop;
using Duskmere.EquipShop.UI2;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Harness;

internal static class ShopGallery
{
    [Gallery]
    public static void ShopStore(Studio studio)
    {
        var driver = InLobby(studio, stage: 23);
        driver.Tap("TAP_STORE");
        Take(driver, studio, "store");
        driver.Tap("duskmere.magician_pack/Picture/Info");
        Take(driver, studio, "store-product-info");
        PopupProductInfo.Hide();
        driver.Buy("duskmere.shooting_star_pack/Till/Purchase");
        Take(driver, studio, "reward-jewels");
        driver.Click(Vector2.One * 300);
        Take(driver, studio, "reward-weapon");
        driver.TakeRewards();
        driver.Tap("TAP_STORE");
        driver.ScrollIntoView(driver.WaitFor<ShopView>()._contents.Entity.Find("duskmere.jewels_small")!);
        Take(driver, studio, "store-scrolled");
    }

    [Gallery]
    public static void ShopOffers(Studio studio)
    {
        var driver = InLobby(studio, stage: 19);
        foreach (var stage in (int[])[7, 16, 26, 36])
        {
            PopupRecommendProduct.TryShow(null, stage);
            Take(driver, studio, $"store-offer-{stage}");
            driver.Tap("Close");
        }
    }

    [Gallery]
    public static void ShopEquipment(Studio studio)
    {
        var driver = InLobby(studio, stage: 19);
        foreach (var row in DataBase.GetValues<EquipShopItem>().Where(row => row.id % 3 == 0))
            PurchaseManager.Instance.AddPayment(row, autoSave: false);
        driver.Tap("TAP_EQUIPSHOP");
        Take(driver, studio, "equipment-weapons");
        driver.Tap("Random");
        Take(driver, studio, "equipment-roulette");
        driver.ClaimUnlockedItem();
        var tabs = driver.WaitFor<EquipShopBottomView>().LIST_CLS_Grade_Tab;
        driver.Tap(tabs[1].BTN_Self);
        driver.Tap("Next");
        Take(driver, studio, "equipment-premium");
        driver.Tap("Costumes");
        driver.Tap(tabs[2].BTN_Self);
        driver.Tap("Info");
        Take(driver, studio, "equipment-prizes");
    }

    [Gallery]
    public static void ShopFirstUnlock(Studio studio)
    {
        var driver = InLobby(studio, stage: 5);
        (User.Stage, User.Coin) = (OnBoardingManager.EquipshopOpenLevel, 0);
        driver.GoTo(ESceneType.MainLobby);
        driver.Tap(driver.WaitFor<TabUnlockView>().BTN_Move);
        Take(driver, studio, "equipment-first-unlock");
    }

    [Gallery]
    public static void ShopPiggyBank(Studio studio)
    {
        var driver = InLobby(studio, stage: 19);
        foreach (var (levels, state) in ((int, string)[])[(3, "idle"), (9, "mid"), (8, "full")])
        {
            for (var i = 0; i < levels; i++)
                PiggybankManager.Instance.TryStackCoin(out _);
            driver.Tap("PiggyBtn");
            Take(driver, studio, $"piggy-bank-{state}");
            if (state != "full")
                driver.Tap("Close");
        }
        driver.Buy();
        Take(driver, studio, "piggy-bank-payout");
    }

    [Gallery]
    public static void ShopLevelUpPackage(Studio studio)
    {
        var driver = InLobby(studio, stage: 27);
        driver.Tap("LevelUpPackage");
        Take(driver, studio, "level-up-package");
        driver.Buy();
        driver.Tap("State/Claim");
        driver.Play(2);
        Take(driver, studio, "level-up-package-bought");
    }

    [Gallery]
    public static void ShopKeyReward(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 9, Coins = 860 }, studio.Host);
        SceneController.LoadScene(ESceneType.KeyReward, SceneLoadMode.Additive);
        driver.Tap("Chest 5");
        Take(driver, studio, "key-reward");
        driver.Tap("Chest 4");
        driver.Tap("Chest 6");
        Take(driver, studio, "key-reward-advert");
        foreach (var row in (int[])[1, 7])
        {
            driver.RefillKeys();
            driver.OpenChests(row);
        }
        Take(driver, studio, "key-reward-all");
    }

    private static Driver InLobby(Studio studio, int stage)
    {
        var driver = Driver.StartGame(new() { Stage = stage, Coins = 3200 }, studio.Host);
        driver.EnterLobby();
        return driver;
    }

    private static void Take(Driver driver, Studio studio, string name)
    {
        driver.Play(1.5f);
        studio.Take(name);
    }
}
