/*
 * Plays the ways a hunt can be lost: revival by advert, skipping the level, a countdown, a free
 * revive and the time limit. The tests run inside Driver.OnGame, which hands them a driver that
 * enters a level, forces the death, taps by name and waits for a state or scene. Results are then
 * read from shared statics such as User.Stage and GameManager.State.
 */
using Duskmere.Assassin;
using Orvane.Core;

namespace Duskmere.Tests.Game;

public class FailureTests
{
    private const int FirstSkippableLevel = 6;

    [Fact]
    public void AnAdvertRevivesOnceAndASecondDeathCanBeSkipped() =>
        Driver.OnGame(d =>
        {
            var level = d.EnterHunt(FirstSkippableLevel);
            var kills = Driver.KillMission();
            d.DieAfterAKill();
            d.Tap("Revive");
            d.WaitForState(GameState.Playing);
            Assert.True(Driver.Hero.Hp == Driver.Hero.MaxHp && d.SeesText("1/"));

            Driver.Hero.ForceDie();
            // An advert closed early must earn nothing, so the stage is still the same once the
            // buttons answer again.
            Driver.Adverts.ClosesEarly = true;
            d.Tap("SkipLevel");
            d.WaitUntil(() => Driver.Level.UIManager.Interactable);
            Assert.Equal(level, User.Stage);

            Driver.Adverts.ClosesEarly = false;
            d.Tap("SkipLevel");
            d.WaitForScene("MainLobby");
            // Skipping moves on by one stage, and the mission still holds the single kill made
            // before the first death.
            Assert.Equal((level + 1, 1), (User.Stage, kills()));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCountdownLeadsToTheLobbyOnceEvenIfItEndsJustAfterARefusal(bool refuses) =>
        Driver.OnGame(d =>
        {
            var level = d.EnterHunt();
            var kills = Driver.KillMission();
            d.DieAfterAKill();
            d.WaitUntil(() => Driver.Level.UIManager._infectionGroup.Alpha == 0);
            Assert.False(d.CanTap("Revive"));
            // Brings the countdown close to its end, so that the refusal and the timeout nearly
            // coincide.
            d.Play(2.35f);
            if (refuses)
                d.Tap("GiveUp");
            d.WaitForScene("MainLobby");
            Assert.Equal((level, 1), (User.Stage, kills()));
        });

    [Fact]
    public void AFreeReviveComesByItselfAndOnlyOnce() =>
        Driver.OnGame(d =>
        {
            d.EnterHunt();
            Driver.Level.RuntimeData!.FreeReviveChance = 1;
            Driver.Hero.ForceDie();
            d.WaitForState(GameState.Playing, timeout: 10);
            // Set to certain again, so only the once-per-run rule can stop a second revive.
            Driver.Level.RuntimeData.FreeReviveChance = 1;
            Driver.Hero.ForceDie();
            Assert.Equal(GameState.Fail, GameManager.State);
            d.WaitForScene("MainLobby");
        });

    [Fact]
    public void RunningOutOfTimeKillsAndACardLeadsToTheLobbyBeforeThereIsATabBar() =>
        Driver.OnGame(d =>
        {
            d.EnterLevelWhere(stages => stages[0].UseTimeLimit, FirstSkippableLevel);
            // With the hero invincible, only the clock can end this run.
            Driver.Hero.UseInvincible = true;
            var run = Driver.Level.RuntimeData!;
            run.PlayTime = run.TimeLimit - 1;
            d.WaitForState(GameState.Fail_Skip, timeout: 2);
            d.Tap("Equipment");
            d.WaitForScene("MainLobby");
        });
}
