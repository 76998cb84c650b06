/*
 * Drives the settings popup: choices and coupons that outlast a restart, the restoring of
 * purchases, links to web pages, and the place of toasts on the screen. OpenSettings goes there
 * through the lobby's side menu, and Redeem enters a code from the popup that it opened. Tests
 * about restoring first put Receipts in place of the store, so that they decide which products
 * count as bought.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.BuildTools;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

public class SettingsJourneys
{
    /// <summary>
    /// Product IDs of the game; Receipts turns them into the IDs that a store reports.
    /// </summary>
    private const int WarriorPack = 1003;
    private const int PiggyBank = 1101;

    [Fact]
    public void ChoicesAndUsedCouponsOutlastARestart()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            var d = Driver.StartGame(new() { Stage = 3, Coins = 0 }, new() { Disk = folder.Disk });
            OpenSettings(d);
            d.Tap("Music");
            d.Tap("Low");
            d.Tap("Language");
            d.TapText("한국어");
            d.WaitForText("배경음");
            Assert.Equal("챕터 1", d.WaitFor<LobbyUIMain>().TMP_Chapter.Text);
            // The leading space here and the capitals after the restart are deliberate: both must
            // count as the same coupon, so the second try is refused as already used.
            Redeem(d, " duskmere");
            d.TakeRewards();
            Assert.Equal(1000, User.Coin);
            d.Quit();
        });
        Sandbox.Run(() =>
        {
            var d = Driver.StartGame(host: new() { Disk = folder.Disk });
            OpenSettings(d);
            // The label is Korean, so finding it shows that the language was kept along with the
            // two switches.
            Assert.True(d.SeesText("끔") && !UserData.Settings.BGM && !UserData.Settings.HighQuality);
            Redeem(d, "DUSKMERE");
            d.WaitForText(LocaleKey.COUPON_TOAST_ALREADY_USED.Locale());
        });
    }

    [Fact]
    public void ARestoredPackLeadsToTheEquipmentShopThoughThePiggyBankHasNoItems() =>
        Driver.OnGame(
            new() { Stage = 6 },
            d =>
            {
                // The pack grants items and the piggy bank does not. Restoring both must still end
                // in the equipment shop, with the settings popup gone.
                ShopManager.Store = new Receipts(WarriorPack, PiggyBank);
                OpenSettings(d);
                d.Play(1.5f);
                d.Tap("Restore");
                d.TakeRewards();
                d.WaitForScene(nameof(ESceneType.EquipShop));
                Assert.Null(Scenes.Find<PopupOptionView>());
            }
        );

    [Fact]
    public void OnlyPagesWithAWebAddressAreOfferedAndOpened() =>
        Driver.OnGame(
            new() { Stage = 3 },
            d =>
            {
                (BuildSetting.singleton._url_youtube, BuildSetting.singleton._url_tiktok) = (
                    "https://example.org/",
                    "file:///etc/passwd"
                );
                var settings = OpenSettings(d);
                // No address was set for this page, so its button must not be offered.
                Assert.False(settings.BTN_Instagram.Entity.Active);
                d.Tap(settings.BTN_Tiktok);
                d.Tap(settings.BTN_Youtube);
                d.Tap("Close");
                d.Tap("SideMenu/Menu");
                d.Tap("Ferrow");
                // Three page buttons are tapped, but the list must hold one entry: the file
                // address and the last tap open nothing.
                Assert.Equal([new("https://example.org/")], d.Host.OpenedPages);
            }
        );

    [Fact]
    public void AToastLiesOverNoButtonOfThePopupUnderIt() =>
        Driver.OnGame(
            new() { Stage = 6 },
            d =>
            {
                // Without any receipts the restore grants nothing, so its toast appears over the
                // settings popup, which stays open.
                ShopManager.Store = new Receipts();
                var settings = OpenSettings(d);
                d.Play(1.5f);
                d.Tap("Restore");
                AssertClearOf(d, LocaleKey.SETTINGS_TOAST_RESTORE_SUCCEED, settings);
                d.Play(3);
                Redeem(d, "NOT A CODE");
                AssertClearOf(d, LocaleKey.COUPON_TOAST_INVALID, d.WaitFor<PopupCoupon>());
            }
        );

    /// <summary>From the moment that the toast shows until it has faded.</summary>
    private static void AssertClearOf(Driver d, string message, Component popup)
    {
        d.WaitForText(message.Locale());
        var toast = Scenes.Find<ToastMessageView>()!;
        // The toast is measured anew after each step, since it may move while it fades. The limit
        // of 300 steps turns a toast that never fades into a failure instead of an endless loop.
        for (var seen = 0; GroupState.Of(toast.RTF_Panel.Entity).Alpha > 0; seen++)
        {
            var area = toast.RTF_Panel.ScreenRect;
            // Keeps the whole height on the screen: a toast 100 high on a screen of 1000 may have
            // Y from 0 to 900.
            Assert.InRange(area.Y, 0, Screen.Height - area.Height);
            foreach (var button in popup.Entity.GetAllBelow<Button>().Where(button => button.IsUsable))
            {
                var overlap = area.Intersection(button.Box.ScreenRect);
                // Edges may touch: an overlap 0 wide and 40 high has the area 0 and passes.
                Assert.True(overlap.Width * overlap.Height == 0, $"The toast lies over {button.Entity.Path}.");
            }
            d.Step();
            Assert.True(seen < 300, "The toast should fade.");
        }
    }

    private static PopupOptionView OpenSettings(Driver d)
    {
        d.EnterLobby();
        d.Tap("SideMenu/Menu");
        d.Tap("Option");
        return d.WaitFor<PopupOptionView>();
    }

    /// <summary>
    /// Needs the settings popup to be open. It does not wait for an answer, because a code may lead
    /// to a reward or to a toast, and the caller knows which to expect.
    /// </summary>
    private static void Redeem(Driver d, string code)
    {
        d.Tap("Coupon");
        d.Tap("TextField");
        d.Type(code);
        d.Tap("Confirm");
    }

    /// <summary>
    /// Refuses each purchase and answers a restore at once, within the call. The products must
    /// exist in the game's table, since GetProduct's result is used without a check.
    /// </summary>
    private sealed class Receipts(params int[] products) : IStore
    {
        public void Purchase(ShopProductDef product, Action<bool> done) => done(false);

        public void Restore(Action<IReadOnlySet<string>> done) =>
            done(products.Select(id => ShopManager.GetProduct(id)!.ProductID).ToHashSet());
    }
}
