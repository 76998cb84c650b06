/*
 * Plays purchases from the tap in a shop, popup or lobby to what the player then owns, including
 * cancelled, late, restored and unreadable ones. Play runs one session on a given folder and quits
 * it, so two calls in a row make a restart. Where the moment of the store's answer matters,
 * SlowStore takes its place and holds the callback until the test invokes it. Balances are
 * compared exactly, so paying twice fails just like not paying.
 */
using System.Text;
using Duskmere.Common.SceneControl;
using Duskmere.EquipShop;
using Duskmere.LevelUpPKG;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

/// <summary>Everything that is bought through the store's sheet.</summary>
public class StoreJourneys
{
    /// <summary>
    /// These IDs name the entries in the store's scene, and are also looked for in the receipts
    /// file.
    /// </summary>
    private const string StarPack = "duskmere.shooting_star_pack";
    private const string NoAdverts = "duskmere.no_ads";

    [Fact]
    public void AWeaponPackLeadsToTheEquipmentShopAndIsStillOwnedAfterARestart()
    {
        using var folder = new TempFolder();
        Play(
            folder,
            d =>
            {
                d.EnterStore();
                d.Tap($"{StarPack}/Picture/Info");
                d.WaitForText("x 1500");
                d.Tap("Close");
                d.Buy($"{StarPack}/Till/Purchase");
                d.TakeRewards();
                d.WaitForScene(nameof(ESceneType.EquipShop));
            }
        );
        Play(
            folder,
            d =>
            {
                // The second session reads 1500 coins and 3 weapons from the disk; Play's setup
                // gives it a stage but no coins.
                Assert.Equal(
                    (1500, 3),
                    (User.Coin, PurchaseManager.Instance.AmountHasItem(EquipShopItem.ECategory.Weapon))
                );
                d.EnterStore();
                Assert.True(Scenes.FindAll(StarPack).Single().Require<ProductItemViewBase>()._frameSoldOut.Active);
            }
        );
    }

    [Fact]
    public void ACancelledPurchaseGrantsNothingAndABoughtOneIsRestoredAfterTheSavesAreLost()
    {
        using var folder = new TempFolder();
        Play(
            folder,
            d =>
            {
                d.EnterStore();
                d.Tap($"{NoAdverts}/Till/Purchase");
                d.TapText("Cancel");
                d.WaitForText(LocaleKey.SHOP_TOAST_FAILED_PURCHASE.Locale());
                // Checked after the failure toast, when the cancelled purchase has been answered.
                Assert.False(User.NoAds);

                d.Play(1);
                d.Buy($"{NoAdverts}/Till/Purchase");
                d.TakeRewards();
                Assert.True(User.NoAds && d.CanTap("TAP_HOME"));
            }
        );
        // Deletes all files but the receipts, which a restore needs. ToList fixes the names before
        // the first deletion.
        foreach (var save in folder.Disk.List().Except([LocalStore.FileName]).ToList())
            folder.Disk.Delete(save);
        Play(
            folder,
            d =>
            {
                // The receipts alone do not bring the purchase back; the player has to ask for the
                // restore.
                Assert.False(User.NoAds);
                d.EnterLobby();
                d.Tap("SideMenu/Menu");
                d.Tap("Option");
                d.Play(2);
                d.Tap("Restore");
                d.TakeRewards();
                Assert.True(User.NoAds);
            }
        );
    }

    /// <summary>The receipts fail to read once, or for good, after the first purchase and before the second.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReceiptsThatCannotBeReadAfterTheStartKeepEveryPurchase(bool forGood)
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk);
            var d = Driver.StartGame(new() { Stage = 9 }, new() { Disk = disk });
            d.EnterStore();
            d.Buy($"{NoAdverts}/Till/Purchase");
            d.TakeRewards();
            // The receipts become unreadable between the two purchases: for good, or for the next
            // read only. The second purchase must not start a new list that lacks the first one.
            if (forGood)
                disk.Unreadable.Add(LocalStore.FileName);
            else
                disk.ReadsBeforeFailing[LocalStore.FileName] = 0;
            d.Buy($"{StarPack}/Till/Purchase");
            d.TakeRewards();
            d.Quit();
        });

        // Read from the folder's own disk, which the failures of the wrapper do not affect.
        var receipts = Encoding.UTF8.GetString(folder.Disk.Read(LocalStore.FileName));
        Assert.Contains(NoAdverts, receipts);
        Assert.Contains(StarPack, receipts);
        // The copy kept from before the last write must hold the first purchase as well, so that
        // falling back to it would not lose it.
        Assert.Contains(
            NoAdverts,
            Encoding.UTF8.GetString(folder.Disk.Read(LocalStore.FileName + DataFolder.PreviousSuffix))
        );
    }

    [Theory]
    [InlineData(16)]
    [InlineData(26)]
    [InlineData(36)]
    [InlineData(46)]
    public void EveryPackOfferFillsItsBoard(int stage) =>
        Driver.OnGame(d =>
        {
            // Each stage in the list must have a product, since the result is used without a
            // check.
            var product = ShopManager.GetRecommendProduct(stage)!;
            PopupRecommendProduct.TryShow(null, stage);
            d.WaitForText(product.Title.Locale());
            // Counts the item views in all of the open scenes, so one outside the popup would
            // spoil the comparison.
            Assert.Equal(product.GenereateCurrencyItemList()!.Count, Scenes.FindAll<SimpleItemView>().Count);
        });

    [Fact]
    public void TheLobbyOffersAProductAtItsStageOnceAndGoesOnAfterThePurchase() =>
        Driver.OnGame(
            new() { Stage = 7 },
            d =>
            {
                d.GoTo(ESceneType.MainLobby);
                d.WaitFor<PopupRecommendProduct>();
                d.Play(1);
                d.Buy();
                d.TakeRewards();
                d.WaitUntil(() => d.CanTap("Start"));
                // The offer is used up with the purchase, so the lobby does not bring it again.
                Assert.Equal((1500, false), (User.Coin, PopupRecommendProduct.HaveToPopup));
            }
        );

    [Fact]
    public void ThePiggyBankOpensItselfAtItsCheckpointAndPaysOnce() =>
        Driver.OnGame(
            new() { Stage = 22 },
            d =>
            {
                var bank = PiggybankManager.Instance;
                // Stops within 200 coins of the first checkpoint: with a checkpoint at 1000, the
                // loop ends once 800 is reached. The level won below has to carry the bank over
                // it.
                while (bank.StackedCoin < bank.Count_First_CheckPos - 200)
                    bank.TryStackCoin(out _);
                d.EnterLobby();
                d.Tap("PiggyBtn");
                d.Play(1);
                Assert.False(d.CanTap("Purchase"));
                d.Tap("Close");

                d.WinLevelAndCollect();
                // Other popups may come before the piggy bank. The loop below closes them one at a
                // time until the window has opened by itself.
                d.WaitUntil(() => Scenes.Find<PiggybankWindow>() is not null || d.CanTap("Close"), timeout: 60);
                while (Scenes.Find<PiggybankWindow>() is null)
                {
                    d.Tap("Close");
                    d.Play(1);
                }

                var bar = d.WaitFor<Piggybank_Progress>();
                d.WaitUntil(() => bar.GO_Particle_First.Active);
                // The first checkpoint lies at half of the bar, so the second mark must still be
                // dark.
                Assert.Equal((0.5f, false), (bar.IMG_Mask.FillAmount, bar.GO_Particle_Second.Active));

                // Taken after the level's reward, so the 2000 added below come from the bank
                // alone.
                var before = User.Coin;
                d.Buy();
                d.WaitUntil(() => d.CanTap("Start"));
                Assert.Equal((before + 2000, false), (User.Coin, d.CanTap("PiggyBtn")));
            }
        );

    [Fact]
    public void TheLevelUpPackageIsPaidForOnceAndEachRungClaimedOnce() =>
        Driver.OnGame(
            new() { Stage = 22 },
            d =>
            {
                var store = new SlowStore();
                ShopManager.Store = store;
                d.EnterLobby();
                d.Tap("LevelUpPackage");
                d.Tap("Purchase");
                // The second tap falls while the first purchase is unanswered. Assert.Single then
                // proves that only one request reached the store, and its callback confirms it.
                d.Tap("Purchase");
                Assert.False(d.CanTap("State/Claim"));
                Assert.Single(store.Pending).Invoke(true);

                d.Tap("State/Claim");
                // The package pays 2000 at the purchase and its first rung 1000, together 3000. A
                // second payment of either would show here.
                Assert.Equal((3000, false), (User.Coin, d.CanTap("State/Claim")));
                Assert.True(d.SeesText(LocaleKey.SHOP_SOLD_OUT.Locale()));
                d.Tap("Back");
                d.WaitUntil(() => d.CanTap("Start") && d.CanTap("TAP_STORE"));
            }
        );

    [Fact]
    public void ALevelUpPackageConfirmedAfterItsScreenClosedIsStillDelivered() =>
        Driver.OnGame(
            new() { Stage = 22 },
            d =>
            {
                var store = new SlowStore();
                ShopManager.Store = store;
                d.EnterLobby();
                d.Tap("LevelUpPackage");
                d.Tap("Purchase");
                d.Tap("Back");
                d.WaitUntil(() => d.CanTap("Start"));
                // The screen that asked for the purchase is closed by now, so the delivery may not
                // depend on it.
                Assert.Single(store.Pending).Invoke(true);
                d.Play(2);
                Assert.Equal((2000, true), (User.Coin, LevelUpPKG.UI.PurchaseManager.Instance.HasPKGItem));
            }
        );

    [Fact]
    public void ARestoredLevelUpPackageOpensItsLadderWithoutTheFirstJewels() =>
        Driver.OnGame(
            new() { Stage = 22 },
            d =>
            {
                d.Play(2);
                // The store reports the package as bought, so the restore can unlock it without a
                // purchase in this game.
                ShopManager.Store = new SlowStore
                {
                    Bought = { ShopManager.GetProduct(LevelUpPKGManager.ProductId)!.ProductID },
                };
                ShopManager.Restore(null);
                d.GoTo(ESceneType.LevelUpPKG);
                d.Tap("State/Claim");
                // Only the rung's 1000 are paid; the 2000 that come with a purchase must not be
                // granted again by a restore.
                Assert.Equal(1000, User.Coin);
            }
        );

    /// <summary>
    /// The same setup is applied to each session, while the folder carries over whatever the last
    /// one saved. The quit at the end belongs to the session, as it gives the game the chance to
    /// write its last saves.
    /// </summary>
    private static void Play(TempFolder folder, Action<Driver> session) =>
        Sandbox.Run(() =>
        {
            var driver = Driver.StartGame(new() { Stage = 9 }, new() { Disk = folder.Disk });
            session(driver);
            driver.Quit();
        });

    /// <summary>Answers a purchase when the test says so, and covers nothing meanwhile.</summary>
    private sealed class SlowStore : IStore
    {
        /// <summary>
        /// Callbacks in the order of the requests. Nothing removes them, so a test can count how
        /// often the store was asked.
        /// </summary>
        public List<Action<bool>> Pending { get; } = [];
        public HashSet<string> Bought { get; } = [];

        public void Purchase(ShopProductDef product, Action<bool> onDone) => Pending.Add(onDone);

        /// <summary>
        /// Unlike a purchase, a restore is answered at once, with whatever the test has put into
        /// Bought.
        /// </summary>
        public void Restore(Action<IReadOnlySet<string>> onDone) => onDone(Bought);
    }
}
