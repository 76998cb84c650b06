/*
 * Covers owning equipment: prices, the collection bonus, items paid for with adverts, and the
 * popup that recommends items. Tests without scenes run in a SaveFolder, while those that watch
 * adverts need the whole game through Driver.OnGame. Remote settings are written before the call
 * that depends on them, and purchases then go through Owned, whose counts, prices and bonuses are
 * read back.
 */
using Duskmere.Assassin;
using Duskmere.EquipShop;
using Duskmere.Lobby;
using Orvane.Statics;
using static Duskmere.Harness.SaveFolder;
using static Orvane.Statics.RecommendItem;

namespace Duskmere.Tests.Game;

public class EquipmentTests
{
    private static PurchaseManager Owned => PurchaseManager.Instance;

    [Fact]
    public void OnlyNormalUnlocksRaiseThePriceButEveryItemAddsToTheBonus() =>
        RunOnce(_ =>
        {
            SetRemote(RemoteConfig.SHOP_PURCHASE_BASE_COST, "2000");
            SetRemote(RemoteConfig.SHOP_PURCHASE_ADD_COST, "1000");
            Assert.Equal(500, Owned.WeaponRandomCost);
            // Taken before the purchases and read after them, so the set already in hand has to
            // follow each unlock.
            var bonus = Owned.EffectInfoSet;

            Owned.TryBuy(Row(1002), Assert.True);
            Owned.TryBuy(Row(KeyRewardCostume.KeyCostumeList[0].id), Assert.True);
            Owned.TryBuy(GetItemList(EUnlockGrade.Onlevel9)![0], null);

            // Only item 1002 counts towards a price: 2000 + 1 × 1000 for weapons, while costumes
            // stay at the base of 2000. Before any purchase the weapon price was 500 instead.
            Assert.Equal((3000, 2000), (Owned.WeaponRandomCost, Owned.CostumeRandomCost));
            Assert.Equal(1.5f, Owned.GetEffectRatio(EquipShopItem.ECategory.Weapon));
            // The starting equipment counts too. Three weapons at 0.005 give 0.015 attack, and
            // together with two costumes, five items give 0.025 health.
            Assert.Equal(0.015f, bonus[AbilityType.Attack_DamageMultiplier], 1e-6f);
            Assert.Equal(0.025f, bonus[AbilityType.HitPointMultiplier], 1e-6f);
        });

    /// <summary>The hero reads the bonus on entering a level, which may come before the Gear screen is opened.</summary>
    [Fact]
    public void AnUnlockBringsTheCollectionBonusUpToDateAtOnce() =>
        RunOnce(_ =>
        {
            var bonus = Owned.EffectInfoSet;
            float Read(AbilityType type) => bonus[type];
            var (attack, health, speed) = (
                Read(AbilityType.Attack_DamageMultiplier),
                Read(AbilityType.HitPointMultiplier),
                Read(AbilityType.MoveSpeedMultiplier)
            );

            // One weapon and one costume, each worth half a percent.
            Owned.TryBuy(GetItemList(EUnlockGrade.Onlevel9)![0], null);
            Owned.TryBuy(Row(KeyRewardCostume.KeyCostumeList[0].id), Assert.True);

            Assert.Equal(attack + 0.005f, Read(AbilityType.Attack_DamageMultiplier), 1e-6f);
            Assert.Equal(speed + 0.005f, Read(AbilityType.MoveSpeedMultiplier), 1e-6f);
            // Health grows with both kinds of item, hence twice the step of the other two
            // abilities.
            Assert.Equal(health + 0.01f, Read(AbilityType.HitPointMultiplier), 1e-6f);
        });

    [Fact]
    public void TheCollectionBonusReadsEveryDigitOfItsRate() =>
        RunOnce(_ =>
        {
            SetRemote(RemoteConfig.COLLECTION_WEAPON_ADDITIONAL_RATE, "0.0625");
            SetRemote(RemoteConfig.COLLECTION_COSTUME_ADDITIONAL_RATE, "0.3");
            Owned.TryBuy(Row(1002), Assert.True);
            foreach (var costume in KeyRewardCostume.KeyCostumeList.Take(2))
                Owned.TryBuy(Row(costume.id), Assert.True);

            Assert.Equal(
                (2, 3),
                (
                    Owned.AmountHasItem(EquipShopItem.ECategory.Weapon),
                    Owned.AmountHasItem(EquipShopItem.ECategory.Costume)
                )
            );
            // Two weapons at 0.0625 make 0.125, and three costumes at 0.3 make 0.9. Plain double
            // arithmetic would print the latter as 0.8999999999999999, so the text also guards
            // against rounding noise.
            Assert.Equal("0.125", Owned.EffectRatioText(EquipShopItem.ECategory.Weapon));
            Assert.Equal("0.9", Owned.EffectRatioText(EquipShopItem.ECategory.Costume));
        });

    [Fact]
    public void AnItemWhosePriceChangedIsStillOwnedOncePaid() =>
        RunOnce(_ =>
        {
            Write("EquipShopPData", """{"pd":[ {"i":"1002", "c":"77", "v":"0"} ]}""");
            // One payment on top of the stored record must settle the item, whatever figure that
            // record holds.
            Owned.AddPayment(Row(1002), autoSave: true);
            Assert.True(Owned.HasItem(1002));
        });

    [Fact]
    public void PremiumPagesCountWatchedAdvertsAndAShortStepListRepeats() =>
        Driver.OnGame(d =>
        {
            SetRemote(RemoteConfig.SHOP_PREMIUM_ADS_NEEDCOUNT_STEPS, "1,2,3");
            Assert.Equal(new(1, 0), Owned.GetPrePaymentInfo(10));
            Assert.True(Watch(d, done => Owned.TryPremiumBuy(10, done)));
            // The pair is adverts needed, then adverts watched.
            Assert.Equal(new(1, 1), Owned.GetPrePaymentInfo(10));
            // One owned item selects the second step, 2. Counts of 8 and 7 lie beyond the three
            // steps and still resolve, to 2 and 3. Each reset also returns the watched count to 0.
            foreach (var (owned, adverts) in ((int, int)[])[(1, 2), (8, 2), (7, 3)])
            {
                Owned.PremiumDataReset(10, owned);
                Assert.Equal(new(adverts, 0), Owned.GetPrePaymentInfo(10));
            }
        });

    [Fact]
    public void AnAdvertPricedItemIsOwnedAfterItsLastAdvert() =>
        Driver.OnGame(d =>
        {
            // The first element gives the column type and the second is the row itself, priced at
            // two adverts.
            DataBase.Parse<EquipShopItem>("""[{"id":"int"}, {"id":3001, "item_id":999, "price_type":1, "cost":2}]""");
            foreach (var owned in (bool[])[false, true])
            {
                // The callback reports true for each rewarded advert, even for the first, which
                // does not yet bring ownership.
                Assert.True(Watch(d, done => Owned.TryBuy(Row(3001), done)));
                Assert.Equal(owned, Owned.HasItem(3001));
            }
        });

    [Fact]
    public void ItemsAreRecommendedOnScheduleUntilAllAreOwned() =>
        RunOnce(_ =>
        {
            // A rate of 100 takes chance out, so the schedule alone decides which levels get an
            // offer.
            SetRemote(RemoteConfig.RECOMMEND_POPUP_GET_RATE, "100");
            Assert.Equal([9, 14, 19, 29, 33, 36, 39], Enumerable.Range(1, 40).Where(IsOffered));

            SetRemote(RemoteConfig.RECOMMEND_POPUP_APPEAR_INTERVAL, "0");
            Assert.False(IsOffered(33));

            TakeAll(EUnlockGrade.Onlevel14);
            // Once its own grade is used up, the pick moves on to OverLevel30, and returns null
            // when that is owned as well.
            Assert.Equal(
                EUnlockGrade.OverLevel30,
                RecommendPopUpManager.PickItem(EUnlockGrade.Onlevel14)!.UnlockGradeEnum
            );
            TakeAll(EUnlockGrade.OverLevel30);
            Assert.Null(RecommendPopUpManager.PickItem(EUnlockGrade.Onlevel14));
            Assert.False(IsOffered(9));
        });

    [Fact]
    public void ALevelListOfNullSwitchesThePremiumOffersOffToo() =>
        RunOnce(_ =>
        {
            SetRemote(RemoteConfig.RECOMMEND_POPUP_GET_RATE, "100");
            // The setting is the text null, not a missing value. Level 33, offered by default,
            // must fall silent with it.
            SetRemote(RemoteConfig.RECOMMEND_POPUP_APPEAR_NORMAL_LEVEL, "null");
            Assert.False(IsOffered(33));
        });

    private static EquipShopItem Row(int id) => DataBase.Get<EquipShopItem>(id)!;

    private static bool? Watch(Driver driver, Action<Action<bool>> request)
    {
        // Null means no answer yet, which keeps a refused reward, false, apart from an advert
        // still running.
        bool? answer = null;
        request(rewarded => answer = rewarded);
        driver.WaitUntil(() => answer is not null);
        return answer;
    }

    private static void TakeAll(EUnlockGrade grade)
    {
        foreach (var item in GetItemList(grade)!)
            Owned.TryBuy(item, null);
    }

    private static bool IsOffered(int level)
    {
        // The callback runs when no popup is shown, so the result starts as true and is cleared
        // there. It is read straight after the check, which works because the callback comes
        // before the call returns.
        var offered = true;
        RecommendPopUpManager.RecommendPopUpCheck(level, () => offered = false);
        return offered;
    }
}
