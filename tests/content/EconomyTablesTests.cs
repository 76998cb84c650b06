/*
 * Checks the shop, reward and upgrade tables against each other and against what the screens and
 * managers expect of them. Rows reads a whole table, while RowOf and Skins turn item references
 * into EquipShopItem ids so that different tables can be compared as sets. The last test plays
 * through the level table as a thrifty player, asking Offers what can be bought and really buying
 * it, so its prices follow from earlier purchases.
 */
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Statics;
using static Orvane.Statics.EquipShopItem;

namespace Duskmere.Tests.Content;

public class EconomyTablesTests
{
    [Fact]
    public void EveryWeaponAndCostumeCanBeObtained() =>
        SaveFolder.RunOnce(_ =>
        {
            var goods = Rows<EquipShopItem>();
            Assert.Equal(Rows<Weapon>().Length + Rows<Costume>().Length, goods.Length);
            // Together with the count above, this makes goods and items match one to one: a row
            // without an item is dropped by OfType, a repeated item by Distinct, and either leaves
            // the count short.
            Assert.Equal(goods.Length, goods.Select(row => row.ItemInterface).OfType<IItem>().Distinct().Count());
            var tabs = goods.CountBy(row => (row.category, row.grade)).ToList();
            Assert.Equal(8, tabs.Count);
            // A tab is one category and grade together, and holds from 1 to 24 goods.
            Assert.All(tabs, tab => Assert.InRange(tab.Value, 1, 3 * 8));

            var packs = Skins(Rows<ShopItemData>().Select(row => (row.item_type, row.item_value)));
            // The match must be exact: a pack may not sell a skin of another grade, and a skin of
            // this grade must be in some pack. Sets are used because two packs may share a skin.
            Assert.Equal(IdsOf(EGradeType.Purchase), packs.ToHashSet());

            // Coupons do not count: nothing in the game tells their codes.
            HashSet<int> prizes =
            [
                .. Skins(Rows<AttendanceData>().Select(row => (row.item_type, row.item_value))),
                .. Rows<KeyRewardCostume>().Select(row => RowOf(row.category, row.item_id, row.id)),
                .. Rows<RecommendItem>().Select(row => RowOf(row.category, row.item_id, row.id)),
            ];
            // The prizes must cover all ids of this grade, but may include goods of other grades
            // too.
            Assert.Superset(IdsOf(EGradeType.Prize), prizes);
            Assert.NotEmpty(Skins(Rows<CouponRewardData>().Select(row => (row.reward_type, row.reward_value))));
        });

    [Fact]
    public void TheTablesMeetWhatTheirScreensAssume() =>
        SaveFolder.RunOnce(d =>
        {
            // Both run before the log is checked below, so a warning they raise about their tables
            // fails the test.
            MissionManager.Init();
            CouponManager.Init();
            Assert.All(
                ShopManager.GetProductAll().Where(product => product.RecommendLevel > 0),
                product =>
                {
                    var isSkinPack = product.ItemGroup!.Lines.Any(line => line.IsSkin());
                    Assert.Equal(isSkinPack, product.Thumbnail is not null);
                    // The lower bound is the one ShortPackagePopupBoard needs: one line beside a
                    // thumbnail, two in a row without one.
                    Assert.InRange(product.GenereateCurrencyItemList()!.Count, isSkinPack ? 1 : 2, 3);
                }
            );
            Assert.DoesNotContain(d.Logged, entry => entry.Level >= LogLevel.Warning);
            Assert.NotNull(ShopManager.GetProduct(RemoteConfigUtil.GetInt(RemoteConfig.LEVELUPPACKAGE_PRODUCT_ID)));
            // The advertised total must equal the coins given at once plus all later rewards, or
            // the offer would promise a wrong sum.
            Assert.Equal(
                RemoteConfigUtil.GetInt(RemoteConfig.LEVELUPPACKAGE_TOTAL_AMOUNT),
                RemoteConfigUtil.GetInt(RemoteConfig.LEVELUPPACKAGE_IMMEDIATE_GET_COIN)
                    + Rows<LevelUpPackageItem>().Sum(row => row.reward_value)
            );
            Assert.All(
                Rows<TalentSpecial>(),
                row => Assert.Equal(row.max_level, TalentSpecial.GetValuePerLevelList(row.id)!.Count)
            );
            Assert.All(
                Rows<KeyReward>().GroupBy(row => row.priority),
                board =>
                {
                    // Table order matters: each board has nine rows, six ordinary ones and then
                    // three of high grade.
                    Assert.Equal(
                        [.. Enumerable.Repeat(false, 6), true, true, true],
                        board.Select(row => row.GradeEnum == KeyReward.EgradeType.High)
                    );
                    Assert.Single(board, row => row.is_best_prize == 1);
                }
            );
        });

    /// <summary>A player who earns only the level and chapter rewards, and always buys the cheapest thing on offer.</summary>
    [Fact]
    public void SomethingNewIsAffordableAtLeastEveryThirdLevel() =>
        SaveFolder.RunOnce(_ =>
        {
            // Counting starts just before the shop opens, so earlier levels cannot fail. If it
            // opened at level 5, lastPurchase would be 4, and level 7 would be the first that
            // could fail, as 7 - 4 is not below 3.
            var (coins, lastPurchase) = (0, OnBoardingManager.EquipshopOpenLevel - 1);
            foreach (var level in Rows<LevelInfo>())
            {
                coins += level.reward_count;
                // A next level that is missing or belongs to another chapter means that this one
                // ends its chapter, which pays the chapter's reward as well.
                if (DataBase.Get<LevelInfo>(level.id + 1)?.belonging_chapter != level.belonging_chapter)
                    coins += ChapterInfo.GetInfoWithChapter(level.belonging_chapter)!.reward_count;
                // The offers are asked for anew after each purchase, because buying changes what
                // is owned and what the next thing costs. The pattern fails on an empty list,
                // which ends the loop when nothing is left.
                while (
                    Offers(stage: level.id + 1).OrderBy(offer => offer.Price).ToList() is [var (price, buy), ..]
                    && price <= coins
                )
                {
                    buy();
                    (coins, lastPurchase) = (coins - price, level.id);
                }
                Assert.True(level.id - lastPurchase < 3, $"Nothing new from level {lastPurchase} to {level.id}.");
            }
        });

    /// <summary>
    /// Pairs each price with the action that pays it. Nothing is bought until the caller invokes
    /// Buy, and ownership is read afresh each time the sequence is enumerated.
    /// </summary>
    private static IEnumerable<(int Price, Action Buy)> Offers(int stage)
    {
        var (equipment, upgrades) = (EquipShop.PurchaseManager.Instance, Lobby.Upgrade.PurchaseManager.Instance);
        var unowned = Rows<EquipShopItem>()
            .Where(row => row.grade == (int)EGradeType.Normal && !equipment.HasItem(row.id));
        // One row stands for its whole category, since the price depends only on the category.
        foreach (
            var row in unowned.DistinctBy(row => row.category).Where(_ => stage >= OnBoardingManager.EquipshopOpenLevel)
        )
        {
            var price = row.CategoryEnum == ECategory.Weapon ? equipment.WeaponRandomCost : equipment.CostumeRandomCost;
            // Assert.True receives the outcome, so a purchase that is refused fails the test
            // instead of passing unnoticed.
            yield return (price, () => equipment.TryBuy(row, Assert.True));
        }
        IUpgradeInfo[] steps =
        [
            upgrades.GetLastPurchasedAttackInfo()!,
            upgrades.GetLastPurchasedHealthInfo()!,
            upgrades.GetLastPurchasedSpeedInfo()!,
        ];
        // A step without a NextInfo is at its end and offers nothing more.
        foreach (
            var step in steps.Where(step => stage >= OnBoardingManager.UpgradeOpenLevel && step.NextInfo is not null)
        )
            yield return (step.Cost, () => upgrades.TryBuy(step, Assert.True));
    }

    private static T[] Rows<T>()
        where T : Data => DataBase.GetValues<T>();

    private static HashSet<int> IdsOf(EGradeType grade) =>
        [.. Rows<EquipShopItem>().Where(row => row.grade == (int)grade).Select(row => row.id)];

    /// <summary>
    /// Finds the shop row for an item. When the calling table also names a row id, the two must
    /// agree; without one, the id is compared with itself and the check passes.
    /// </summary>
    private static int RowOf(int category, int itemId, int? expectedId = null)
    {
        var id = GetEquipShopItemFromItemID((ECategory)category, itemId)!.id;
        Assert.Equal(expectedId ?? id, id);
        return id;
    }

    /// <summary>
    /// Keeps only weapons and costumes. Subtracting Weapon turns an item type into a category,
    /// which works only while both enums list the two in the same order and at the same distance.
    /// </summary>
    private static List<int> Skins(IEnumerable<(int Kind, int Value)> lines) =>
        [
            .. lines
                .Where(line => (EItemType)line.Kind is EItemType.Weapon or EItemType.Costume)
                .Select(line => RowOf(line.Kind - (int)EItemType.Weapon, line.Value)),
        ];
}
