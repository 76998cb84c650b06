/*
 * Plays a new player's start from the splash to level 2 by clicking the nearest enemy until the
 * level ends, then checks that the reward shown is the reward paid.
 */
using Duskmere.Assassin;
using Orvane.Core;

namespace Duskmere.Tests.Journeys;

public class FirstLevelJourney
{
    [Fact]
    public void ANewPlayerClicksFromTheSplashThroughTheFirstLevelIntoTheSecond() =>
        Sandbox.Run(() =>
        {
            var d = Driver.Boot();
            d.WaitForState(GameState.Playing, timeout: 120);
            d.FollowTutorial();
            // The limit of 100 clicks ends a level that cannot be won, and the wait below then
            // fails.
            for (var clicks = 0; GameManager.State == GameState.Playing && clicks < 100; clicks++)
            {
                d.ClickStage(NextTarget());
                d.Play(0.7f);
            }
            d.WaitForText("Cleared!");
            var (coins, reward) = (User.Coin, User.RoundCoin);
            Assert.True(reward > GameManager.PlayLevel!.RewardCount, "The enemies' jewels should count too.");
            d.Tap("CollectSingle");
            d.WaitForText("Level 2", timeout: 30);
            Assert.Equal((2, coins + reward), (User.Stage, User.Coin));
        });

    /// <summary>
    /// With no enemy left it answers the origin, so a click between the last kill and the end of
    /// play still has a target.
    /// </summary>
    private static Vector3 NextTarget() =>
        Driver
            .LivingEnemies.Select(enemy => enemy.Entity.Position)
            .DefaultIfEmpty()
            .MinBy(point => Vector3.Distance(point, Driver.Hero.Entity.Position));
}
