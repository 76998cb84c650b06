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
            d.WaitUntil(() => !Scenes.IsLoaded(nameof(ESceneType.RecommendPopUp)));
            Assert.Equal(1, calls);
            Assert.False(EquipShop.PurchaseManager.Instance.HasItem(offer.RecommendItem!.id));
        });

    [Fact]
    public void AnItemThatCannotBeSavedIsNotWornAndThePlayerCanLeave() =>
        Sandbox.Run(() =>
        {
            var d = Driver.StartGame(host: new() { Disk = new FailingDisk(new MemoryDisk()) });
            var worn = UserData.Equipped.Weapon;
            RecommendPopUpManager.RecommendPopUpCheck(9, null);
            var offer = d.WaitFor<RecommendItemView>();
            SaveFolder.FillDisk(d);
            d.Tap("Get");
            d.WaitUntil(() => offer.TMP_CurCount.Text == "1");
            Assert.Equal(worn, UserData.Equipped.Weapon);
            d.Tap("NoThanks");
            d.WaitUntil(() => !offer.IsAlive());
        });

    [Fact]
    public void WithNothingToOfferTheGameGoesOn() =>
        Driver.OnGame(d =>
        {
            var calls = 0;
            RecommendPopUpManager.RecommendPopUpCheck(9, () => calls++);
            foreach (var item in DataBase.GetValues<RecommendItem>())
                EquipShop.PurchaseManager.Instance.TryBuy(item, null);
            d.WaitUntil(() => calls == 1 && !Scenes.IsLoaded(nameof(ESceneType.RecommendPopUp)));
        });
}
