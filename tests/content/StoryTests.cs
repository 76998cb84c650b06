/*
 * Plays the cutscenes named in the chapter table, one after another, and checks each against its
 * row, its length, its captions and its camera. A second test enters the game twice, to see that
 * the first opening plays only the first time.
 */
using Duskmere.Assassin;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Orvane.Statics;

namespace Duskmere.Tests.Content;

public class StoryTests
{
    [Fact]
    public void EveryCutsceneMatchesItsRowLastsAWhileAndHasItsCaptions() =>
        Driver.OnGame(d =>
        {
            var cutscenes = DataBase
                .GetValues<ChapterInfo>()
                .SelectMany(row =>
                    ((string Name, int Chapter, bool Opens)[])
                        [(row.cutscene_start, row.chapter, true), (row.cutscene_end, row.chapter, false)]
                )
                .Where(cutscene => cutscene.Name != "")
                .ToList();
            // The count is fixed, so a name lost from the table can't pass unnoticed; adding a
            // cutscene means changing it.
            Assert.Equal(15, cutscenes.Count);
            foreach (var (name, chapter, opens) in cutscenes)
            {
                d.GoTo(name);
                var unit = d.WaitFor<CutsceneUnit>();
                Assert.Equal((chapter, opens), (unit._chapterNumber, unit._isStartCutscene));
                Assert.InRange(unit._timeline!.Duration, 8, 15);
                // A caption needs a lower-case letter, which a raw key such as TAP_HOME lacks.
                Assert.All(
                    Scenes
                        .FindAll<Label>()
                        .Where(label => label.Entity.Name.StartsWith("Caption", StringComparison.Ordinal)),
                    label => Assert.Matches("[a-z]", label.Text)
                );
                // Lets the timeline run almost to its end, so the camera is counted after the
                // cutscene has played.
                d.WaitUntil(() => unit._timeline.Position > unit._timeline.Duration - 0.2f, 16);
                Assert.Single(Camera.All, camera => camera.IsMain);
            }
        });

    [Fact]
    public void TheFirstOpeningPlaysOnceAndLeadsIntoTheFirstLevel() =>
        Driver.OnGame(d =>
        {
            SceneController.NextScene_Assassin();
            d.WaitForText("One evening, it broke.");
            d.WaitForState(GameState.Playing);
            Assert.True(UserData.Cutscene.IsShown(1, start: true));

            // The second entry must reach the game scene within 1, which leaves no time for the
            // opening.
            SceneController.NextScene_Assassin();
            d.WaitForScene(nameof(ESceneType.ToAssassin), timeout: 1);
        });
}
