/*
 * Follows the hero's death to each way out: revival by advert or for free, a skipped level, a
 * countdown, giving up, or a card that opens the lobby. Levels are entered through FlowKit, which
 * also supplies a kill mission and a death after exactly one kill. Several tests end by comparing
 * the stage and the mission's count, since a way out that ran twice would show in those numbers.
 */
using Duskmere.Assassin;
using Orvane.Core;
using static Duskmere.Tests.Flow.FlowKit;

namespace Duskmere.Tests.Flow;

public class FailureTests
{
    /// <summary>
    /// Passed as the start of FlowKit's search, so the level entered is this one or a later one
    /// that fits.
    /// </summary>
    private const int FirstSkippableLevel = 6;

    [Fact]
    public void An_advert_revives_once_and_a_second_death_can_be_skipped() =>
        Driver.OnGame(d =>
        {
            var level = d.EnterHunt(FirstSkippableLevel);
            var kills = KillMission();
            d.DieAfterAKill();
            d.Tap("Revive");
            d.WaitForState(GameState.Playing);
            // Health is full again, while the text "1/" shows that the kill made before the death
            // still counts.
            Assert.True(Driver.Hero.Hp == Driver.Hero.MaxHp && d.SeesText("1/"));

            Driver.Hero.ForceDie();
            Adverts.ClosesEarly = true;
            d.Tap("SkipLevel");
            d.WaitUntil(() => Driver.Level.UIManager.Interactable);
            // An advert closed early must leave the stage as it was, and the same button must then
            // work a second time.
            Assert.Equal(level, User.Stage);

            Adverts.ClosesEarly = false;
            d.Tap("SkipLevel");
            d.WaitForScene("MainLobby");
            // The run was failed, revived, failed again and skipped, yet its one kill is credited
            // once.
            Assert.Equal((level + 1, 1), (User.Stage, kills()));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_countdown_leads_to_the_lobby_once_even_if_it_ends_just_after_a_refusal(bool refuses) =>
        Driver.OnGame(d =>
        {
            var level = d.EnterHunt();
            var kills = KillMission();
            d.DieAfterAKill();
            d.WaitUntil(() => Driver.Level.UIManager._infectionGroup.Alpha == 0);
            Assert.False(d.CanTap("Revive"));
            // Brings the countdown close to its end, so that in the refusing case both ways to the
            // lobby fall almost together.
            d.Play(2.35f);
            if (refuses)
                d.Tap("GiveUp");
            d.WaitForScene("MainLobby");
            // Had both ways been taken, the kill would be counted twice.
            Assert.Equal((level, 1), (User.Stage, kills()));
        });

    [Fact]
    public void A_free_revive_comes_by_itself_and_only_once() =>
        Driver.OnGame(d =>
        {
            d.EnterHunt();
            Driver.Level.RuntimeData!.FreeReviveChance = 1;
            Driver.Hero.ForceDie();
            d.WaitForState(GameState.Playing, timeout: 10);
            // The chance is made certain again, so only the rule of one free revive per run can
            // prevent another.
            Driver.Level.RuntimeData.FreeReviveChance = 1;
            Driver.Hero.ForceDie();
            Assert.Equal(GameState.Fail, GameManager.State);
            d.WaitForScene("MainLobby");
        });

    [Fact]
    public void Running_out_of_time_kills_and_a_card_leads_to_the_lobby_before_there_is_a_tab_bar() =>
        Driver.OnGame(d =>
        {
            d.EnterLevelWhere(stages => stages[0].UseTimeLimit, FirstSkippableLevel);
            // Rules out death by enemies, and shows that running out of time kills even an
            // invincible hero.
            Driver.Hero.UseInvincible = true;
            var run = Driver.Level.RuntimeData!;
            // Leaves one second on the clock, within the two-second timeout below.
            run.PlayTime = run.TimeLimit - 1;
            d.WaitForState(GameState.Fail_Skip, timeout: 2);
            d.Tap("Equipment");
            d.WaitForScene("MainLobby");
        });
}
