/*
 * Plays the upgrade tab: unlocking it and buying an attack level, taking an upgrade for an advert,
 * and buying a chain to its end. Results are read from the stat text, the coin balance and the
 * ledger, and costs come from the upgrade tables, so a price change doesn't break the sums. The
 * attack journey goes on into an arena to show that the new number also counts in a fight.
 */
using Duskmere.Lobby;
using Duskmere.Lobby.Upgrade;
using Duskmere.Upgrade.UI;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

public class UpgradeJourneys
{
    private static PurchaseManager Ledger => PurchaseManager.Instance;

    [Fact]
    public void TheTabUnlocksAndABoughtAttackMakesTheHeroHitHarder() =>
        Driver.OnGame(
            new() { Stage = 11, Coins = 1000 },
            d =>
            {
                d.GoTo("MainLobby");
                d.Tap(d.WaitFor<TabUnlockView>().BTN_Move);
                var tab = d.WaitFor<UpgradeMain>();
                d.WaitUntil(() => d.CanTap("Attack/Buy"));
                var hand = tab._upgradeManager._attackView._tutorialHand;
                Assert.Equal(("25", true), (tab.TMP_Stats_Atk.Text, hand.Active));

                d.Tap("Attack/Buy");
                Assert.Equal(("27", false), (tab.TMP_Stats_Atk.Text, hand.Active));
                Assert.Equal(1000 - UpgradeAttack.AllUpgradeAttacks[0].Cost, User.Coin);

                var arena = new Arena(d);
                // 26 health lies between the old attack of 25 and the new 27: the old blow would
                // leave 1, the new one kills.
                var zombie = arena.AddZombie(Arena.Cell(6, 4), hp: 26);
                arena.Click(zombie.Entity.Position);
                d.WaitUntil(() => arena.Hero.IsAttacking);
                // The short timeout allows for the blow already under way, not for a long fight.
                d.WaitUntil(() => zombie.IsDie, timeout: 0.3f);
            }
        );

    [Fact]
    public void AnAdvertUpgradeIsGoneUntilTomorrow() =>
        Driver.OnGame(
            new() { Stage = 14, Coins = 10 },
            d =>
            {
                var adverts = Driver.Adverts;
                d.EnterLobby();
                d.Tap("TAP_UPGRADE");
                adverts.ClosesEarly = true;
                d.Tap("Health/Advert");
                // Gives a reward time to arrive, so that the zero below means the advert closed
                // early earned nothing.
                d.Play(5);
                Assert.Equal(0, Ledger.HealthLastOrder);

                adverts.ClosesEarly = false;
                d.Tap("Health/Advert");
                // Waiting for the Speed advert as well shows that the buttons respond again, so
                // Health being closed below is its own limit and not a general block.
                d.WaitUntil(() => Ledger.HealthLastOrder == 1 && d.CanTap("Speed/Advert"));
                Assert.False(d.CanTap("Health/Advert") || d.CanTap("Health/Buy"));
                Assert.Equal(10, User.Coin);

                d.Tap("TAP_HOME");
                // The clock moves while the tab is closed, and coming back to it must offer the
                // advert again.
                d.Host.Now = d.Host.Now.AddDays(1);
                d.Tap("TAP_UPGRADE");
                d.WaitUntil(() => d.CanTap("Health/Advert"));
            }
        );

    [Fact]
    public void AFinishedChainSellsNothingMore() =>
        Driver.OnGame(
            new() { Stage = 14, Coins = 1_000_000 },
            d =>
            {
                d.EnterLobby();
                d.Tap("TAP_UPGRADE");
                // One tap for each row of the chain; the balance then has to be short by exactly
                // the sum of their costs, so no tap was lost or charged twice.
                UpgradeSpeed.AllUpgradeSpeeds.ForEach(_ => d.Tap("Speed/Buy"));
                Assert.Equal(1_000_000 - UpgradeSpeed.AllUpgradeSpeeds.Sum(row => row.Cost), User.Coin);
                Assert.True(d.SeesText("MAX"));
                Assert.False(d.CanTap("Speed/Buy") || d.CanTap("Speed/Advert"));
            }
        );
}
