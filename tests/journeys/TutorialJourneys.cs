/*
 * Plays the first two levels with their tutorials, once obediently and once with wild input. The
 * driver waits for the tutorial to ask for something and then carries it out, and the tests check
 * between those steps that the hero can't stray, that enemies stay unaware and that the level goes
 * on afterwards. Texts are looked up by locale key, so one test serves both languages.
 */
using Duskmere.Assassin;
using Duskmere.Common.SceneControl;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

public class TutorialJourneys
{
    [Theory]
    [InlineData(LanguageCode.English)]
    [InlineData(LanguageCode.Korean)]
    public void TheFirstLevelTellsItsStoryAndTeachesAMoveAndAKill(LanguageCode language) =>
        Driver.OnGame(
            new() { Language = language },
            d =>
            {
                d.GoTo(ESceneType.Assassin);
                d.WaitForText(LocaleKey.CINEMA_C1_L1_1.Locale(), 10);
                d.WaitForText(LocaleKey.ASSASSIN_TUTORIAL_TAP_HERE.Locale(), 15);
                Assert.True(d.SeesText(LocaleKey.TUTORIAL_MOVE.Locale()));

                var start = Driver.Hero.Entity.Position;
                // Clicks an enemy while the tutorial is asking for a move. The hero must stay
                // exactly where he was and the request must remain open.
                d.ClickStage(Driver.LivingEnemies.First().Entity.Position);
                d.Play(1);
                Assert.True(Driver.TutorialAsks && Driver.Hero.Entity.Position == start);

                d.FollowTutorial();
                Assert.False(d.SeesText(LocaleKey.ASSASSIN_TUTORIAL_TAP_HERE.Locale()));
                // Single also checks that one enemy is left by now, so this one kill clears the
                // level.
                d.ClickStage(Driver.LivingEnemies.Single().Entity.Position);
                d.WaitForState(GameState.Clear_Level);
                Assert.Equal(Driver.Hero.MaxHp, Driver.Hero.Hp);
            }
        );

    [Fact]
    public void TheSecondLevelIsWonUnhurtByDoingAsTheHandSays() =>
        Driver.OnGame(
            new() { Stage = 2 },
            d =>
            {
                d.EnterLevel();
                // The wait returns false once no further step is offered, which ends the loop and
                // leaves the level to finish.
                while (d.WaitForTutorialOffer())
                {
                    // Checked before each step, because an enemy that has noticed the hero could
                    // hurt him even if the player follows the hand.
                    Assert.DoesNotContain(Driver.LivingEnemies, enemy => enemy.IsAware);
                    d.TakeTutorialOffer();
                }
                d.WaitForState(GameState.Clear_Level);
                Assert.Equal(Driver.Hero.MaxHp, Driver.Hero.Hp);
            }
        );

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FranticInputNeverJamsATutorial(int level) =>
        Driver.OnGame(
            new() { Stage = level },
            d =>
            {
                // Seeded with the level, so a failing run repeats with the same clicks and drags.
                var random = new RandomStream(level);
                d.EnterLevel();
                while (d.WaitForTutorialOffer())
                {
                    Flail();
                    // The random input may already have done what was asked, so the step is taken
                    // only if the tutorial is still asking.
                    if (Driver.TutorialAsks)
                        d.TakeTutorialOffer();
                    Flail();
                }
                d.Play(1);
                // A jam would show as time left almost standing still or as a hero still held in
                // tutorial mode.
                Assert.True(Time.Scale > 0.1f && !Driver.Hero.IsTutorial);

                void Flail()
                {
                    // Stops as soon as the tutorial lets go of the hero, so stray input doesn't
                    // play on in the open level.
                    for (var i = 0; i < 6 && Driver.Hero.IsTutorial; i++)
                    {
                        d.Click(Anywhere());
                        d.Drag(Anywhere(), Anywhere(), 0.15f);
                    }
                }

                Vector2 Anywhere() => new(random.Range(20f, 700f), random.Range(200f, 1100f));
            }
        );
}
