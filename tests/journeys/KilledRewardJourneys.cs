using Duskmere.Common.SceneControl;
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;
using Equipment = Duskmere.EquipShop.PurchaseManager;

namespace Duskmere.Tests.Journeys;

/// <summary>
/// A reward and its record are one change of two files: the coins and the gift's mark in the preferences, the coins
/// and the used coupon, the coins paid and the weapon bought. The game dies before each step that changes the folder
/// in turn, from the click on; a plain start then finds the reward both paid and recorded, or neither.
/// </summary>
public class KilledRewardJourneys
{
    private const int Coins = 1429;

    [Theory]
    [InlineData("daily gift")]
    [InlineData("coupon")]
    [InlineData("roulette")]
    public void AKillAtAnyStepOfARewardLeavesItPaidAndRecordedOrNeither(string reward)
    {
        List<string> kept = [];
        var isDead = true;
        for (var steps = 0; isDead; steps++)
        {
            using var folder = new TempFolder();
            isDead = Sandbox.Run(() =>
            {
                var disk = new DyingDisk(folder.Disk);
                // The level at which the gear shop's own journeys play its roulette.
                var stage = reward == "roulette" ? 9 : 22;
                var d = Driver.StartGame(new() { Stage = stage, Coins = Coins }, new() { Disk = disk });
                var take = Prepare(reward, d);
                d.WaitUntil(() => !DataFolder.HasWaitingWrites);
                d.Step();
                disk.StepsLeft = steps;
                take();
                d.Step(10);
                return disk.IsDead;
            });
            kept.Add(
                Sandbox.Run(() =>
                {
                    Driver.StartGame(host: new() { Disk = folder.Disk });
                    return Held(reward);
                })
            );
        }
        var (before, after) = (kept[0], kept[^1]);
        Assert.NotEqual(before, after);
        Assert.All(kept, state => Assert.True(state == before || state == after, $"{state} after a kill."));
        Assert.InRange(kept.Count, 8, 40);
    }

    /// <summary>Brings the game to the click that takes the reward, and returns that click.</summary>
    private static Action Prepare(string reward, Driver d)
    {
        switch (reward)
        {
            case "daily gift":
                d.GoTo(ESceneType.MainLobby);
                d.WaitUntil(() => d.CanTap("Claim"));
                return () => d.Tap("Claim");
            case "coupon":
                d.TypeCoupon("DUSKMERE");
                return () => d.Tap("Confirm");
            default:
                d.EnterLobby();
                d.Tap("TAP_EQUIPSHOP");
                d.WaitUntil(() => d.CanTap("Random"));
                return () =>
                {
                    d.Tap("Random");
                    d.ClaimUnlockedItem();
                };
        }
    }

    /// <summary>What the player holds and what records the reward, as the start read them.</summary>
    private static string Held(string reward)
    {
        var record = reward switch
        {
            "daily gift" => $"gift day {Prefs.GetInt("attendance_day")}",
            "coupon" => $"coupons {(FileSaveUtil.LoadJson<JSONArray>("coupon") is { } used ? used.Count : 0)}",
            _ => $"weapons {Equipment.Instance.AmountHasItem(EquipShopItem.ECategory.Weapon)}",
        };
        return $"{User.Coin} coins, {record}";
    }
}
