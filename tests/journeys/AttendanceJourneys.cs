/*
 * Plays the daily attendance window through its own buttons and checks what the board and the
 * player's purse hold afterwards. A test picks the day by writing the "attendance_day" preference
 * before the game starts, or leaves it unset to begin at day one. PrizeOf turns a day into the
 * shop item offered for it, and AssertInTheShop checks where a weapon or costume prize leads.
 */
using Duskmere.Attendance;
using Duskmere.Common.SceneControl;
using Orvane.Ads.Adapter;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

public class AttendanceJourneys
{
    /// <summary>
    /// Counted from one. The preference holds the days already claimed, so storing 2 makes day 3
    /// the next to claim.
    /// </summary>
    private const int WeaponDay = 3;

    private static AttendanceManager Board => AttendanceManager.Instance;

    [Fact]
    public void ADayIsClaimedAndByAdvertTheNextWhoseCostumeLeadsToTheShop() =>
        Driver.OnGame(
            new()
            {
                Stage = 22,
                Coins = 0,
                BeforeStart = () => Prefs.SetInt("attendance_day", 5),
            },
            d =>
            {
                d.GoTo(ESceneType.MainLobby);
                d.Tap("Claim");
                d.TakeRewards();
                Assert.Equal(1500, User.Coin);

                d.Tap("Choices/Advert");
                d.TakeRewards();
                AssertInTheShop(d);
                // Day 6 paid 1500 and the advert's day 7 adds 2000, which makes 3500.
                Assert.Equal((3500, ERewardState.GetTwo), (User.Coin, Board.State));
                Assert.True(
                    EquipShop.PurchaseManager.Instance.HasItem(PrizeOf(EquipShopItem.ECategory.Costume, day: 7).id)
                );
            }
        );

    [Fact]
    public void AnOwnedPrizeClaimedFromTheMenuCountsAndLeavesTheTabsUsable() =>
        Driver.OnGame(
            new() { Stage = 22, BeforeStart = () => Prefs.SetInt("attendance_day", WeaponDay - 1) },
            d =>
            {
                // The prize is granted before the claim, so the claim meets an item that is
                // already owned.
                EquipShop.PurchaseManager.Instance.AddPayment(
                    PrizeOf(EquipShopItem.ECategory.Weapon, WeaponDay),
                    autoSave: true
                );
                d.EnterLobby();
                d.OpenFromSideMenu("Attendance");
                d.Tap("Day");
                AssertInTheShop(d);
                Assert.Equal((WeaponDay, ERewardState.GetOne), (Board.RewardedDayIndex, Board.State));
            }
        );

    [Fact]
    public void WithoutAnAdvertTheNextDayStaysShutAndThePlayerCanLeave() =>
        Driver.OnGame(
            new() { Stage = 22, BeforeStart = () => Outside.Adverts = new LocalAdNetwork { HasAdverts = false } },
            d =>
            {
                d.GoTo(ESceneType.MainLobby);
                d.Tap("Claim");
                d.TakeRewards();
                d.Tap(d.WaitFor<AttendanceWindow>()._adBtn_Gray);
                d.WaitForText("Watch an ad to the end");
                Assert.False(d.CanTap("Day") || d.CanTap("Choices/Advert"));
                d.Tap("NoThanks");
                d.WaitUntil(() => Scenes.Find<AttendanceWindow>() is null);
                // The free claim took the count from 0 to 1, and the refused advert must add
                // nothing.
                Assert.Equal(1, Board.RewardedDayIndex);
            }
        );

    [Fact]
    public void ADevelopmentBuildCanPassTheDayAndStartOver() =>
        Sandbox.Run(() =>
        {
            var d = Driver.StartGame(new() { Stage = 22 }, new() { IsDevelopmentBuild = true });
            d.GoTo(ESceneType.MainLobby);
            d.Tap("Claim");
            d.TakeRewards();
            // The label means "a day passes". Claim can be tapped again afterwards, while the
            // count stays at 1 until it is.
            d.TapText("하루경과");
            d.Tap("NoThanks");
            d.OpenFromSideMenu("Attendance");
            d.WaitUntil(() => d.CanTap("Claim"));
            Assert.Equal(1, Board.RewardedDayIndex);
            d.TapText("저장정보 초기화");
            d.WaitUntil(() => Board.RewardedDayIndex == 0);
        });

    /// <summary>
    /// Days count from one and the list from zero, so day 7 reads entry 6. The category must match
    /// the prize's, as the item is looked up within it.
    /// </summary>
    private static EquipShopItem PrizeOf(EquipShopItem.ECategory category, int day) =>
        EquipShopItem.GetEquipShopItemFromItemID(category, Board.CurRewardList[day - 1].itemID)!;

    /// <summary>
    /// Waits until the home tab takes taps, since a window left open over the shop could keep the
    /// tabs from being used.
    /// </summary>
    private static void AssertInTheShop(Driver driver)
    {
        driver.WaitForScene(nameof(ESceneType.EquipShop));
        driver.WaitUntil(() => driver.CanTap("TAP_HOME"));
        Assert.Null(Scenes.Find<AttendanceWindow>());
    }
}
