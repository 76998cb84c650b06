/*
 * Tests the purchase ledgers for talents, upgrades, equipment and the level-up package: their
 * exact saved text, and how they cope with full disks, failed reads and damaged files.
 * BuyOneOfEach makes the same four purchases everywhere, and Owned reads them back in the same
 * order, so their lists can be compared by position. Tests of persistence run one SaveFolder
 * several times, which makes the later run depend on the files alone. On disk a save's name and
 * its text are both Base64, which is why some tests encode before they touch the disk directly.
 */
using System.Text;
using Duskmere.Assassin;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Harness.SaveFolder;
using Equipment = Duskmere.EquipShop.PurchaseManager;
using Package = Duskmere.LevelUpPKG.UI.PurchaseManager;
using Talents = Duskmere.SpecialTalent.UI.PurchaseManager;
using Upgrades = Duskmere.Lobby.Upgrade.PurchaseManager;

namespace Duskmere.Tests.Game;

public class LedgerTests
{
    private const int Drag = 5;
    private const int SecondWeapon = 1002;
    private const int ThirdWeapon = 1003;

    [Fact]
    public void EveryLedgerReadsBackItsExactText()
    {
        using var folder = new SaveFolder();
        folder.Run(_ =>
        {
            // Each answer is true when its purchase succeeded, in the order talent, attack
            // upgrade, weapon, package.
            Assert.Equal([true, true, true, true], BuyOneOfEach());
            // One talent purchase writes two records, "2200" and the talent's own id, 5.
            Assert.Equal(
                """{"pd":[ {"i":"2200", "c":"1", "v":"1"}, {"i":"5", "c":"1", "v":"1"} ]}""",
                TextOf("SpecialTalentData")
            );
            // The cost comes from the table and appears in both c and v, so the expected text
            // follows the data. The $$ form keeps single braces literal.
            var cost = UpgradeAttack.AllUpgradeAttacks[0].Cost;
            Assert.Equal(
                $$"""{"at":[ {"i":"1001", "c":"{{cost}}", "v":"{{cost}}"} ], "he":[  ], "sp":[  ]}""",
                TextOf("upgrade_pcm")
            );
            // Only the end is compared, because other records may come before these.
            Assert.EndsWith(
                """{"i":"1", "c":"0", "v":"1"}, {"i":"2", "c":"0", "v":"0"}, {"i":"1002", "c":"500", "v":"500"} ]}""",
                TextOf("EquipShopPData")
            );
            Assert.Equal("""{"pd":[ {"i":"17100", "c":"1", "v":"1"} ]}""", TextOf("LevelUpPKGData"));
        });
        folder.Run(_ =>
        {
            Assert.Equal([true, true, true, true], Owned());
            // One purchase makes AttackLastOrder 1, and the info returned for it is the row at
            // index 1, not the row just bought.
            Assert.Same(UpgradeAttack.AllUpgradeAttacks[1], Upgrades.Instance.GetLastPurchasedAttackInfo());
            // The talent's effect must be worked out again from the loaded ledger, not only its
            // count.
            Assert.True(Talents.Instance.SpecialTalentInfoSet[AbilityType.Drag_Accel] > 0);
        });
    }

    [Fact]
    public void APurchaseMadeOnAFullDiskIsKeptAndLandsOnceThereIsRoom()
    {
        using var folder = new SaveFolder();
        folder.Run(d =>
        {
            FillDisk(d);
            // Purchases succeed although nothing can be written, so the ledgers have to hold them
            // in memory until there is room.
            Assert.Equal([true, true, true, true], BuyOneOfEach());
            Assert.Equal([true, true, true, true], Owned());
            ((FailingDisk)d.Host.Disk).StepsLeft = int.MaxValue;
        });
        // A fresh run sees only the files, which proves that the waiting writes landed once the
        // disk had room again.
        folder.Run(_ => Assert.Equal([true, true, true, true], Owned()));
    }

    // The ledger fails to read once, or for good, right after the start, and before the second purchase is saved.
    [Theory]
    [MemberData(nameof(LedgersUnreadableAfterTheStart))]
    public void ALedgerThatCannotBeReadAfterTheStartKeepsWhatItHoldsAndGoesOnSaving(string ledger, bool forGood)
    {
        using var folder = new SaveFolder();
        folder.Run(d =>
        {
            // The first purchases are made while reads still work, so each ledger holds something
            // that a failed read could lose.
            BuyOneOfEach();
            var disk = (FailingDisk)d.Host.Disk;
            if (forGood)
                disk.Unreadable.Add(ledger.EncodeToBase64());
            else
                disk.ReadsBeforeFailing[ledger.EncodeToBase64()] = 0;
            // The purchase itself must not depend on reading the file again.
            Assert.True(BuyTheSecond(ledger));
            Assert.Equal(2, SecondsHeld(ledger));
            // Nothing may be left waiting, so the second purchase is already on disk and not
            // merely remembered.
            Assert.False(DataFolder.HasWaitingWrites);
        });
        folder.Run(_ => Assert.Equal(2, SecondsHeld(ledger)));
    }

    /// <summary>
    /// Gives six cases, each ledger failing once and for good. The package is left out because
    /// BuyTheSecond and SecondsHeld deal only with these three.
    /// </summary>
    public static TheoryData<string, bool> LedgersUnreadableAfterTheStart()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var ledger in (string[])["EquipShopPData", "SpecialTalentData", "upgrade_pcm"])
        {
            cases.Add(ledger, false);
            cases.Add(ledger, true);
        }
        return cases;
    }

    /// <summary>
    /// One text breaks off inside a record; the other is valid JSON but a bare number instead of an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("""{"pd":[ {"i":"5", "c":"1", """)]
    [InlineData("42")]
    public void DamagedFilesGiveDefaultsAndAreSetAside(string damaged) =>
        RunOnce(d =>
        {
            string[] saves =
            [
                "SpecialTalentData",
                "upgrade_pcm",
                "EquipShopPData",
                "LevelUpPKGData",
                "stamina",
                "mission",
                "coupon",
                "shop",
            ];
            d.ExpectError("is damaged and is set aside");
            // The files are written before any manager is used, so that the damaged text is what
            // each one loads first.
            foreach (var save in saves)
                Write(save, damaged);

            Assert.Equal([false, false, false, false], Owned());
            Assert.Equal(15, StaminaManager.Calc_CurrentStamina());
            // From here to the recommendation, the remaining saves are touched one after another,
            // so that each damaged file is actually opened and set aside.
            BuyOneOfEach();
            StaminaManager.AddStamina(1);
            MissionManager.Init();
            CouponManager.TryConfirm("duskmere", _ => true);
            ShopManager.GetRecommendProduct(7);

            // The copy set aside must hold the damaged text unchanged, still in Base64, under the
            // save's encoded name with a suffix.
            Assert.All(
                saves,
                save =>
                    Assert.Equal(
                        damaged.EncodeToBase64(),
                        Encoding.UTF8.GetString(Platform.Host.Disk.Read(save.EncodeToBase64() + ".damaged-1"))
                    )
            );
        });

    [Fact]
    public void RecordsAreReadLenientlyAndRewrittenExactly() =>
        RunOnce(_ =>
        {
            Write(
                "SpecialTalentData",
                """{"pd":[{"i":1,"c":1,"v":1},null,{"i":"2","c":"1"},{"i":1,"c":1,"v":" 99"},7,{"i":3,"c":1,"v":1}]}"""
            );
            var talents = Talents.Instance;
            // The later record for 1 replaces the earlier, and its " 99" counts as 5. The null is
            // passed over, a record without v counts as 0, and the record after the bare 7 is not
            // read.
            Assert.Equal([5, 0, 0], Enumerable.Range(1, 3).Select(talents.GetEachItemBuyCount));

            // Talent 1 already counts as 5 and is refused, while talent 2 can still be bought and
            // triggers the rewrite.
            talents.TryBuy(1, Assert.False);
            talents.TryBuy(2, Assert.True);
            // The rewrite keeps 99 although it counts as 5, turns numbers into strings, and drops
            // the null, the 7 and what followed it.
            Assert.Equal(
                """{"pd":[ {"i":"1", "c":"1", "v":"99"}, {"i":"2", "c":"1", "v":"1"}, {"i":"2200", "c":"1", "v":"2"} ]}""",
                TextOf("SpecialTalentData")
            );
        });

    [Fact]
    public void TalentPricesStepUpAndGradesFollowTheirWeights() =>
        RunOnce(_ =>
        {
            var talents = Talents.Instance;
            SetRemote(RemoteConfig.TALENT_SPECIAL_PRICE_STEP, "100,200,400");
            // The price steps up with each purchase and stays at the last entry, so the fourth
            // also costs 400.
            foreach (var price in (int[])[100, 200, 400, 400])
            {
                Assert.Equal(price, talents.NeedPrice());
                talents.TryBuy(Drag, Assert.True);
            }
            // All the weight on one grade makes the draw certain. When no weight is given, or all
            // are zero, grade 0 is the fallback.
            foreach (var (weights, grade) in ((string, int)[])[("0,1", 1), ("1,0", 0), ("0,0", 0), ("", 0)])
            {
                SetRemote(RemoteConfig.TALENT_SPECIAL_GET_RATE, weights);
                Assert.Equal(grade, talents.GetItemRatioGroupIndex());
            }
        });

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void UpgradesAreBoughtInOrderAndOnce(string variant) =>
        RunOnce(_ =>
        {
            SetRemote(RemoteConfig.AB_P_HP, variant);
            // The rows are read after the variant is set, so that they belong to the same variant
            // as the purchases.
            var (upgrades, rows) = (Upgrades.Instance, UpgradeHealth.AllUpgradeHealthes);
            // The second row is refused while the first is not yet bought.
            upgrades.TryBuy(rows[1], Assert.False);
            // One coin short of the first row: the hint for an affordable upgrade must stay off
            // until the next coin arrives.
            User.Coin = rows[0].Cost - 1;
            Assert.False(upgrades.HasItemDontBuyHealth());
            User.Coin++;
            Assert.True(upgrades.HasItemDontBuyHealth());

            foreach (var row in rows)
                upgrades.TryBuy(row, Assert.True);
            // Buying the last row again is refused, and with nothing left to buy the hint below
            // goes off as well.
            upgrades.TryBuy(rows[^1], Assert.False);
            Assert.Same(rows[^1], upgrades.GetLastPurchasedHealthInfo());
            Assert.False(upgrades.HasItemDontBuyHealth());
        });

    /// <summary>
    /// The talents, upgrades and equipment answer through callbacks, which must run before TryBuy
    /// returns; otherwise the list would be short or out of order.
    /// </summary>
    private static List<bool> BuyOneOfEach()
    {
        List<bool> answers = [];
        Talents.Instance.TryBuy(Drag, answers.Add);
        Upgrades.Instance.TryBuy(UpgradeAttack.AllUpgradeAttacks[0], answers.Add);
        Equipment.Instance.TryBuy(DataBase.Get<EquipShopItem>(SecondWeapon), answers.Add);
        answers.Add(Package.Instance.TryBuy(Package.Instance.IAPITEMID));
        return answers;
    }

    /// <summary>
    /// The answer starts as false, so a callback that has not run by the time of return counts as a
    /// refusal.
    /// </summary>
    private static bool BuyTheSecond(string ledger)
    {
        var answer = false;
        if (ledger == "EquipShopPData")
            Equipment.Instance.TryBuy(DataBase.Get<EquipShopItem>(ThirdWeapon), bought => answer = bought);
        else if (ledger == "SpecialTalentData")
            Talents.Instance.TryBuy(Drag, bought => answer = bought);
        else
            Upgrades.Instance.TryBuy(UpgradeAttack.AllUpgradeAttacks[1], bought => answer = bought);
        return answer;
    }

    /// <summary>Two when both the first purchase and the second are held.</summary>
    private static int SecondsHeld(string ledger) =>
        ledger switch
        {
            "EquipShopPData" => new[] { SecondWeapon, ThirdWeapon }.Count(Equipment.Instance.HasItem),
            "SpecialTalentData" => Talents.Instance.GetEachItemBuyCount(Drag),
            _ => Upgrades.Instance.AttackLastOrder,
        };

    /// <summary>
    /// Keeps the order of BuyOneOfEach. AttackLastOrder is compared with 1 because it rises by one
    /// with each attack upgrade bought.
    /// </summary>
    private static List<bool> Owned() =>
        [
            Talents.Instance.HasItem(Drag),
            Upgrades.Instance.AttackLastOrder == 1,
            Equipment.Instance.HasItem(SecondWeapon),
            Package.Instance.HasPKGItem,
        ];
}
