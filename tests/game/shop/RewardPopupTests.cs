/*
 * Checks that the reward popup pays correctly whatever happens to its presentation. Rewards are
 * credited when TryShow is called, and the popup then plays them line by line, so the tests
 * compare the real balances with what the screen shows, and again after it is closed or the game
 * quits.
 */
using Duskmere.Common;
using Duskmere.EquipShop;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;
using static Orvane.Statics.EItemType;

namespace Duskmere.Tests.Game;

public class RewardPopupTests
{
    /// <summary>
    /// Owned from the start, so granting it alone gives the popup nothing to present.
    /// </summary>
    private const int StarterCostume = 1;

    [Fact]
    public void CurrenciesAreSummedAndASkinGivenTwiceBecomesItsReplacement() =>
        Driver.OnGame(d =>
        {
            var (stamina, hides) = (UserData.Stamina, 0);
            var costume = new ObtainItemDef(EItemType.Costume, 22, new ObtainItemDef(Coin, 500));
            var unknown = new ObtainItemDef(EItemType.Weapon, 9999);
            PopupObtainItem.TryShow(
                [costume, new ObtainItemDef(Stamina, 5), costume, new ObtainItemDef(Coin, 100), unknown],
                () => hides++
            );
            // The first costume 22 joins the starter one, making two. The second turns into 500
            // coins, and with the other 100 that is 600. The unknown weapon adds nothing.
            Assert.Equal(
                (2, 600, stamina + 5),
                (PurchaseManager.Instance.AmountHasItem(EquipShopItem.ECategory.Costume), User.Coin, UserData.Stamina)
            );

            // Paid and saved at once, the jewels still count up from the old balance as their line is shown.
            var counter = Scenes.Find<PopupObtainItem>()!._coinHUD[CoinHud.LBL.Coin];
            d.WaitForText("X600");
            Assert.True(d.SeesText("1/3"));
            Assert.Equal("0", counter.Text);
            // A value between the two ends proves that the counter climbs and does not jump.
            d.WaitUntil(() => counter.Text is not "0" and not "600");
            d.TakeRewards();
            Assert.Equal(("600", 600, stamina + 5, 1), (counter.Text, User.Coin, UserData.Stamina, hides));
        });

    [Fact]
    public void AnEmptyRequestIsRefusedAndAnOwnedSkinAloneCallsBackAtOnce() =>
        Driver.OnGame(_ =>
        {
            var hides = 0;
            // A refused request must not call back: the total of 1 below comes from the owned
            // skin.
            Assert.False(PopupObtainItem.TryShow([], () => hides++));
            Assert.True(PopupObtainItem.TryShow([new ObtainItemDef(EItemType.Costume, StarterCostume)], () => hides++));
            Assert.Equal((1, false), (hides, PopupObtainItem.IsShowing));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APresentationCutShortPaysEachLineOnce(bool quits) =>
        Driver.OnGame(d =>
        {
            var stamina = UserData.Stamina;
            PopupObtainItem.TryShow([new ObtainItemDef(Coin, 100), new ObtainItemDef(Stamina, 5)], null);
            d.WaitUntil(() => User.Coin == 100);
            // Arrives while the first presentation is still up, so the total must reach 120
            // without either request being lost or paid again.
            PopupObtainItem.TryShow([new ObtainItemDef(Coin, 20)], null);
            if (!quits)
                PopupObtainItem.Hide();
            d.Quit();
            Assert.Equal((120, stamina + 5), (User.Coin, UserData.Stamina));
        });
}
