/*
 * Photographs the store, product offers, equipment shop, piggy bank, level-up package and key
 * reward. Most entries begin with InLobby, which leaves a game in the lobby at a given stage, and
 * then tap through the interface by name. Where a state would take long to play for, managers or
 * User are changed directly, before the screen that shows it is opened. The taps follow on from
 * one another, so a popup left open or closed too early upsets the steps after it.
 */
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
        studio.TakeSettled(driver, "store");
        driver.Tap("duskmere.magician_pack/Picture/Info");
        studio.TakeSettled(driver, "store-product-info");
        PopupProductInfo.Hide();
        driver.Buy("duskmere.shooting_star_pack/Till/Purchase");
        studio.TakeSettled(driver, "reward-jewels");
        // Any tap moves on from the jewels to the weapon of the same purchase, so a bare point on
        // the screen is enough.
        driver.Click(Vector2.One * 300);
        studio.TakeSettled(driver, "reward-weapon");
        driver.TakeRewards();
        driver.Tap("TAP_STORE");
        // The product is looked up by its entity name inside the shop's contents and must exist
        // there.
        driver.ScrollIntoView(driver.WaitFor<ShopView>()._contents.Entity.Find("duskmere.jewels_small")!);
        studio.TakeSettled(driver, "store-scrolled");
    }

    [Gallery]
    public static void ShopOffers(Studio studio)
    {
        var driver = InLobby(studio, stage: 19);
        // These stages go to TryShow alone and choose the offer; the game itself stays at stage
        // 19.
        foreach (var stage in (int[])[7, 16, 26, 36])
        {
            PopupRecommendProduct.TryShow(null, stage);
            studio.TakeSettled(driver, $"store-offer-{stage}");
            driver.Tap("Close");
        }
    }

    [Gallery]
    public static void ShopEquipment(Studio studio)
    {
        var driver = InLobby(studio, stage: 19);
        // Marks the items with ids 3, 6, 9 and so on as bought, so the pictures show owned and
        // unowned items side by side. This comes before the tab is opened.
        foreach (var row in DataBase.GetValues<EquipShopItem>().Where(row => row.id % 3 == 0))
            PurchaseManager.Instance.AddPayment(row, autoSave: false);
        driver.Tap("TAP_EQUIPSHOP");
        studio.TakeSettled(driver, "equipment-weapons");
        driver.Tap("Random");
        studio.TakeSettled(driver, "equipment-roulette");
        // The roulette's prize has to be claimed before the shop's tabs can be used again.
        driver.ClaimUnlockedItem();
        var tabs = driver.WaitFor<EquipShopBottomView>().LIST_CLS_Grade_Tab;
        driver.Tap(tabs[1].BTN_Self);
        driver.Tap("Next");
        studio.TakeSettled(driver, "equipment-premium");
        driver.Tap("Previous");
        studio.TakeSettled(driver, "equipment-premium-first");
        driver.Tap(tabs[2].BTN_Self);
        studio.TakeSettled(driver, "equipment-weapon-prizes");
        driver.Tap("Costumes");
        // The grade tab is chosen again after the switch to costumes, through the same list of
        // tabs fetched above.
        driver.Tap(tabs[2].BTN_Self);
        driver.Tap("Info");
        studio.TakeSettled(driver, "equipment-prizes");
    }

    [Gallery]
    public static void ShopFirstUnlock(Studio studio)
    {
        // Enters the lobby below the shop's opening level first, then raises the stage to that
        // level and loads the lobby again, so that the unlock view appears. Coins are set to 0 at
        // the same time.
        var driver = InLobby(studio, stage: 5);
        (User.Stage, User.Coin) = (OnBoardingManager.EquipshopOpenLevel, 0);
        driver.GoTo(ESceneType.MainLobby);
        driver.Tap(driver.WaitFor<TabUnlockView>().BTN_Move);
        studio.TakeSettled(driver, "equipment-first-unlock");
    }

    [Gallery]
    public static void ShopPiggyBank(Studio studio)
    {
        var driver = InLobby(studio, stage: 19);
        // The counts add up, since the bank is not emptied between rounds: 3 deposits for idle, 12
        // for mid and 20 for full.
        foreach (var (levels, state) in ((int, string)[])[(3, "idle"), (9, "mid"), (8, "full")])
        {
            for (var i = 0; i < levels; i++)
                PiggybankManager.Instance.TryStackCoin(out _);
            driver.Tap("PiggyBtn");
            studio.TakeSettled(driver, $"piggy-bank-{state}");
            // The full bank stays open, because the purchase after the loop is made from it.
            if (state != "full")
                driver.Tap("Close");
        }
        driver.Buy();
        studio.TakeSettled(driver, "piggy-bank-payout");
    }

    [Gallery]
    public static void ShopLevelUpPackage(Studio studio)
    {
        var driver = InLobby(studio, stage: 27);
        driver.Tap("LevelUpPackage");
        studio.TakeSettled(driver, "level-up-package");
        driver.Buy();
        driver.Tap("State/Claim");
        driver.Play(2);
        studio.TakeSettled(driver, "level-up-package-bought");
    }

    [Gallery]
    public static void ShopKeyReward(Studio studio)
    {
        var driver = Driver.StartGame(new() { Stage = 9, Coins = 860 }, studio.Host);
        // Additive loading puts the reward scene on top of the running one instead of replacing
        // it.
        SceneController.LoadScene(ESceneType.KeyReward, SceneLoadMode.Additive);
        driver.Tap("Chest 5");
        studio.TakeSettled(driver, "key-reward");
        // Together with chest 5 this makes three opened chests, the point at which the advert
        // picture is taken.
        driver.Tap("Chest 4");
        driver.Tap("Chest 6");
        studio.TakeSettled(driver, "key-reward-advert");
        // The middle row, 4 to 6, is open by now. The other two rows begin at chests 1 and 7, and
        // keys are refilled before each.
        foreach (var row in (int[])[1, 7])
        {
            driver.RefillKeys();
            driver.OpenChests(row);
        }
        studio.TakeSettled(driver, "key-reward-all");
    }

    /// <summary>
    /// Returns only once the lobby has been entered, so callers can tap its tabs at once. The 3200
    /// coins are the same for each caller.
    /// </summary>
    private static Driver InLobby(Studio studio, int stage)
    {
        var driver = Driver.StartGame(new() { Stage = stage, Coins = 3200 }, studio.Host);
        driver.EnterLobby();
        return driver;
    }
}
