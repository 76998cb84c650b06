/*
 * Walks the stage catalogue to check two things that no single map can show. The first test loads
 * the scripted stages and compares the cinematic actions and tutorial steps they use with those
 * the code defines. The second plays the stages won by reaching a goal and measures where that
 * goal appears on screen.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Cinematic;
using Duskmere.Assassin.Level;
using Duskmere.Assassin.UI;
using Duskmere.Content;
using Items = Duskmere.Assassin.Cinematic.Sequance;

namespace Duskmere.Tests.Content;

/// <summary>What holds for the campaign as a whole, rather than for each map.</summary>
public class CampaignContentTests
{
    /// <summary>The share of the screen's height that lies below the task, the time bar and the row of stages.</summary>
    private const float BelowTheHud = 0.88f;

    [Fact]
    public void TheScriptsUseEveryKindOfCinematicItemAndTutorialStep() =>
        Driver.OnGame(d =>
        {
            // Both lists grow across all scripted stages, because a kind counts as used if any one
            // stage has it.
            List<Items.Base> items = [];
            List<Type> steps = [];
            foreach (var id in StageCatalogue.Ids.Where(StageLoader.HasScript))
            {
                var stage = Resources.Load<PlayLevel>(id.ResourcePath)!;
                // A stage may lack an intro, an outro or a tutorial, and each missing one simply
                // adds nothing.
                stage._projector_Intro?._container!.FillToSingleContainer(items);
                stage._projector_Outro?._container!.FillToSingleContainer(items);
                steps.AddRange(stage._tutorial?._stepList.Select(step => step!.GetType()) ?? []);
            }

            // The effect actions do nothing.
            var actions = Enum.GetValues<EActionType>()
                .Where(action =>
                    action != EActionType.Unknown && !$"{action}".EndsWith("PlayEffect", StringComparison.Ordinal)
                );
            // The step kinds are found by reflection, so a new concrete subclass in this assembly
            // fails the test until some stage uses it.
            var stepKinds = typeof(TutorialStepBase)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(TutorialStepBase)) && !type.IsAbstract);
            // Except leaves the kinds that no script uses, and the failure message then lists
            // them.
            Assert.Empty(actions.Except(items.Select(item => item.ActionType)));
            Assert.Empty(stepKinds.Except(steps));
        });

    [Fact]
    public void NoGoalStartsBehindTheHudWithoutAnArrow() =>
        Driver.OnGame(
            new() { Stage = 3 },
            d =>
            {
                List<string> hidden = [];
                foreach (
                    var id in StageCatalogue.Ids.Where(id =>
                        StageCatalogue.MapOf(id).Condition == LevelClearCondition.Goal_In
                    )
                )
                {
                    d.EnterStage(id);
                    // The stage runs for a second before the measurement, so that it is not taken
                    // on the opening frame.
                    d.Play(1);
                    // Screen height counts upwards here, so a larger share is nearer the top. On a
                    // screen 1280 high, a goal at 1200 gives 0.94, which is above 0.88 and so
                    // needs the arrow.
                    var height =
                        Camera.Main!.WorldToScreen(GameManager.PlayLevel!.GoalArea!.Entity.Position).Y / Screen.Size.Y;
                    if (height > BelowTheHud && !Scenes.Find<PanelGamePlay>()!._goalNoti.Entity.Active)
                        hidden.Add($"{id} at {height:0.00}");
                }
                Assert.True(hidden.Count == 0, string.Join("\n", hidden));
            }
        );
}
