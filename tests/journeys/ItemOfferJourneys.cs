/*
 * Checks the pop-up that offers an item of gear after certain levels: taken, given up halfway,
 * taken while the disk is full, and with nothing left to offer. Most tests call
 * RecommendPopUpCheck directly with a level number and count how often its callback runs; the
 * first gets there by finishing a level. What the player owns is read from the shop's
 * PurchaseManager, and what he wears from UserData.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

public class ItemOfferJourneys
{
    [Fact]
    public void TheWeaponOfferedAfterLevel9IsTakenForAnAdvertAndWorn() =>
        Driver.OnGame(
            new() { Stage = 9, NoAds = true },
            d =>
            {
                d.FinishLevel();
                var offer = d.WaitFor<RecommendItemView>();
                d.Tap("Get");
                d.ClaimUnlockedItem();
                d.WaitForScene(nameof(ESceneType.MainLobby));
                // The offer holds two ids: item_id is the weapon's own, and id is the one the shop
                // keeps its purchases under.
                Assert.Equal(offer.RecommendItem!.item_id, UserData.Equipped.Weapon!.ID);
                Assert.True(EquipShop.PurchaseManager.Instance.HasItem(offer.RecommendItem.id));
            }
        );

    [Fact]
    public void LeavingAfterOneOfTwoAdvertsGivesNothingAndCallsBackOnce() =>
        Driver.OnGame(d =>
        {
            var calls = 0;
            RecommendPopUpManager.RecommendPopUpCheck(19, () => calls++);
            var offer = d.WaitFor<RecommendItemView>();
            d.Tap("Get");
            d.WaitUntil(() => offer.TMP_CurCount.Text == "1");
            d.Tap("NoThanks");
            // The calls are counted only once the pop-up is gone, so a second call made while
            // closing would be seen.
            d.WaitUntil(() => !Scenes.IsLoaded(nameof(ESceneType.RecommendPopUp)));
            Assert.Equal(1, calls);
            Assert.False(EquipShop.PurchaseManager.Instance.HasItem(offer.RecommendItem!.id));
        });

    [Fact]
    public void AnItemGotOnAFullDiskIsWornAndLandsOnceThereIsRoom()
    {
        // The folder outlives both runs, so the second start reads what the first one left on
        // disk.
        using var folder = new TempFolder();
        var got = Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk);
            var d = Driver.StartGame(host: new() { Disk = disk });
            var worn = UserData.Equipped.Weapon;
            RecommendPopUpManager.RecommendPopUpCheck(9, null);
            var offer = d.WaitFor<RecommendItemView>();
            SaveFolder.FillDisk(d);
            d.Tap("Get");
            d.WaitUntil(() => UserData.Equipped.Weapon != worn);
            var item = offer.RecommendItem!.id;
            Assert.True(EquipShop.PurchaseManager.Instance.HasItem(item));
            // Room is given back before quitting, so the held-up save can still land.
            disk.StepsLeft = int.MaxValue;
            d.Quit();
            return item;
        });
        Sandbox.Run(() =>
        {
            Driver.StartGame(host: new() { Disk = folder.Disk });
            Assert.True(EquipShop.PurchaseManager.Instance.HasItem(got));
        });
    }

    [Fact]
    public void WithNothingToOfferTheGameGoesOn() =>
        Driver.OnGame(d =>
        {
            var calls = 0;
            // The offer is asked for first and every item bought before another frame is played.
            // The game still has to call back, once, with no pop-up left open.
            RecommendPopUpManager.RecommendPopUpCheck(9, () => calls++);
            foreach (var item in DataBase.GetValues<RecommendItem>())
                EquipShop.PurchaseManager.Instance.TryBuy(item, null);
            d.WaitUntil(() => calls == 1 && !Scenes.IsLoaded(nameof(ESceneType.RecommendPopUp)));
        });
}
