/*
 * Covers the shop's product sales, coupons and the piggy bank, with emphasis on paying once and
 * remembering it. Most tests run in a SaveFolder and start it again to see what reached the disk.
 * Purchases answer through a callback some frames later, so Buy sends the request, taps the store
 * dialog if a label is given, and steps the game until the answer arrives.
 */
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Harness.SaveFolder;
using static Duskmere.Lobby.CouponManager;
using static Duskmere.Shop.ShopManager;

namespace Duskmere.Tests.Game;

public class ShopTests
{
    private const int NoAds = 1001;

    [Fact]
    public void AProductSellsOnceAndIsRestoredAfterTheSavesAreLost()
    {
        using var folder = new SaveFolder();
        folder.Run(d =>
        {
            // A purchase straight after the start is still in the cooldown; the seconds played
            // between attempts let it pass. The unknown product starts none, so the next attempt
            // follows at once.
            Assert.Equal(PurchaseResult.CoolTime, Buy(d, NoAds));
            d.Play(1);
            Assert.Equal(PurchaseResult.Not_Exist_Product, Buy(d, 5));
            Assert.Equal(PurchaseResult.Failed, Buy(d, NoAds, tap: "Cancel"));
            d.Play(1);
            Assert.Equal(PurchaseResult.Succeed, Buy(d, NoAds, tap: "Buy"));
            d.Play(1);
            Assert.Equal(PurchaseResult.Sold_Out, Buy(d, NoAds));
            Assert.Equal("""{"purchased":[ "1001" ], "recommended":[ "1001" ]}""", TextOf("shop"));
            // Removes only the game's own record, so the next run has to learn of the purchase
            // from the store.
            DataFolder.Delete("shop".EncodeToBase64());
        });
        folder.Run(d =>
        {
            List<ShopProductDef>? restored = null;
            d.Play(2);
            Restore((_, products) => restored = products);
            // The restore must not answer within the call itself.
            Assert.Null(restored);
            d.WaitUntil(() => restored is not null);
            Assert.True(Assert.Single(restored!).HasNoAds);
        });
        // A third start shows that the restored purchase was saved again.
        folder.Run(_ => Assert.True(IsSoldOt(NoAds)));
    }

    [Fact]
    public void ACouponWorksOnceInAnyCase()
    {
        using var folder = new SaveFolder();
        folder.Run(d =>
        {
            System.Globalization.CultureInfo.CurrentCulture = new("tr-TR");
            DataBase.Get<CouponData>(2)!.coupon = "MIRE";
            // Equal to row 2 once trimmed and stripped of case; the first match, group 2, has to
            // win.
            DataBase.Get<CouponData>(3)!.coupon = "mire ";
            ObtainItemGroup? rewards = null;
            Assert.Equal(ResultType.Invalid, TryConfirm("MARSHGOLD", _ => true));
            // A callback that returns false turns the coupon down without using it up, so the same
            // code succeeds next.
            Assert.Equal(ResultType.Invalid, TryConfirm(" mire", _ => false));
            Assert.Equal(ResultType.Succeed, TryConfirm(" mire", group => (rewards = group) is not null));
            Assert.Equal((2, EItemType.Coin), (rewards!.GroupID, rewards[0]!.ReplaceItem!.ItemType));
            Assert.Equal(ResultType.Succeed, TryConfirm("Duskmere", _ => true));
            Assert.Equal("""[ "2", "1" ]""", TextOf("coupon"));
        });
        folder.Run(d => Assert.Equal(ResultType.AlreadyUsed, TryConfirm("DUSKMERE", _ => true)));
    }

    [Fact]
    public void ThePiggyBankFillsFromItsStageAndPopsUpAtEachCheckpoint() =>
        RunOnce(d =>
        {
            var piggy = PiggybankManager.Instance;
            User.Stage = 16;
            Assert.False(piggy.TryStackCoin(out _));
            User.Stage = 17;
            List<string> popups = [];
            while (piggy.TryStackCoin(out var progress))
            {
                if (piggy.HaveToPopup)
                    popups.Add($"{piggy.Pig_Anim_Name} at {progress * 100}");
                // Cleared by hand, so that each entry in the list stands for a checkpoint newly
                // reached.
                piggy.HaveToPopup = false;
            }
            Assert.Equal(["Mid at 50", "Full at 100"], popups);
        });

    [Fact]
    public void BadPiggyValuesStackNothing() =>
        RunOnce(d =>
        {
            d.ExpectError("Invalid coin values");
            SetRemote(RemoteConfig.PIGGYBANK_COIN_PER_STAGE, "many");
            User.Stage = 17;
            // A setting that is not a number makes stacking fail and leaves the progress at 0.
            Assert.False(PiggybankManager.Instance.TryStackCoin(out _));
            Assert.Equal(0, PiggybankManager.Instance.Progress);
        });

    [Theory]
    [InlineData("waits")]
    [InlineData("loses the window")]
    [InlineData("quits")]
    public void ABoughtPiggyBankPaysExactlyOnce(string player)
    {
        using var folder = new SaveFolder();
        folder.Run(d =>
        {
            // Ten stacked stages fill the bank far enough for the window to sell it.
            Prefs.SetInt("piggy_stacked_stage", 10);
            var piggy = PiggybankManager.Instance;
            PiggybankWindow.TryShow(null);
            var window = d.WaitFor<PiggybankWindow>();
            piggy.PiggyBtn = Entity.Spawn("Pig").Add<PiggyBtn>();
            d.Play(1);
            d.Tap("Purchase");
            d.TapText("Buy");
            d.WaitUntil(() => piggy.IsPurchased);
            // The coins are paid as soon as the purchase is known, while the window is still
            // locked for its presentation.
            Assert.Equal((2000, true), (User.Coin, window.LockBtn));

            if (player == "loses the window")
                window.Entity.Destroy();
            // The player who quits gets no time for the presentation. In each case the restart
            // below must find 2000 coins, neither lost nor doubled.
            if (player != "quits")
                d.Play(4);
        });
        folder.Run(_ => Assert.Equal((2000, true), (User.Coin, PiggybankManager.Instance.IsPurchased)));
    }

    private static PurchaseResult? Buy(Driver driver, int id, string? tap = null)
    {
        PurchaseResult? answer = null;
        Purchase(id, (result, _) => answer = result);
        // The tap must come between the request, which opens the dialog, and the wait, which would
        // otherwise never end. Without a label the answer is expected with no dialog.
        if (tap is not null)
            driver.TapText(tap);
        driver.WaitUntil(() => answer is not null);
        return answer;
    }
}
